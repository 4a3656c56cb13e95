/*
 * Declares one callback shape for each count of values from none to eight, told apart only by the
 * number of type parameters. The proxy with the same type parameters takes the matching shape in
 * its constructors. All return void, so a callback cannot hand a result back.
 */
namespace Orvo.Android;

/// <summary>The callback a callback proxy hands its values to.</summary>
public delegate void AndroidCallbackDelegate();

public delegate void AndroidCallbackDelegate<T1>(T1 arg1);

public delegate void AndroidCallbackDelegate<T1, T2>(T1 arg1, T2 arg2);

public delegate void AndroidCallbackDelegate<T1, T2, T3>(T1 arg1, T2 arg2, T3 arg3);

public delegate void AndroidCallbackDelegate<T1, T2, T3, T4>(T1 arg1, T2 arg2, T3 arg3, T4 arg4);

public delegate void AndroidCallbackDelegate<T1, T2, T3, T4, T5>(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5);

public delegate void AndroidCallbackDelegate<T1, T2, T3, T4, T5, T6>(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5, T6 arg6);

public delegate void AndroidCallbackDelegate<T1, T2, T3, T4, T5, T6, T7>(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5, T6 arg6, T7 arg7);

public delegate void AndroidCallbackDelegate<T1, T2, T3, T4, T5, T6, T7, T8>(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5, T6 arg6, T7 arg7, T8 arg8);
