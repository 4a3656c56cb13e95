using System;

namespace Orvo;

public partial class WaitScreen
{
    /// <summary>A wait screen asked for: its class, the transitions that bring it in and take it away.</summary>
    public class Intention(Type type, SceneTransition inTransition, SceneTransition outTransition)
    {
        public Type Type = type;
        public SceneTransition InTransition = inTransition;
        public SceneTransition OutTransition = outTransition;

        /// <summary>Unload the wait screen as soon as its scene is in.</summary>
        public bool Closing;
    }

    public class Intention<TWaiter, TIn, TOut>() : Intention(typeof(TWaiter), new TIn(), new TOut())
        where TWaiter : WaitScreen
        where TIn : SceneTransition, new()
        where TOut : SceneTransition, new();
}
