/*
 * Carries a gesture's state before and after one change, both fixed at construction by engine
 * code.
 */
using System;

namespace Valmora.Engine;

public sealed class GestureStateChangedEventArgs : EventArgs
{
    internal GestureStateChangedEventArgs(GestureState previous, GestureState state)
    {
        Previous = previous;
        State = state;
    }

    public GestureState Previous { get; }

    public GestureState State { get; }
}
