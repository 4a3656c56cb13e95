// One world runs at a time in a load context, so the tests of this assembly run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
