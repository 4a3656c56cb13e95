using Xunit;

// SDL, the engine's world and the audio mixer are process-wide, so the tests of this assembly run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
