/*
 * Declares the handler shapes for proxies of zero to seven values. Each handler receives its proxy
 * first, so one method can serve several requests and tell them apart by the proxy's Attachment.
 */
namespace Orvo.Android;

/// <summary>The handler a handler proxy calls with itself and its values.</summary>
public delegate void AndroidHandlerDelegate<TAttachment>(AndroidHandlerProxy<TAttachment> proxy);

/// <summary>
/// TAttachment is the last type argument and is not a value: two type arguments here mean one
/// callback value.
/// </summary>
public delegate void AndroidHandlerDelegate<T1, TAttachment>(AndroidHandlerProxy<T1, TAttachment> proxy, T1 arg1);

public delegate void AndroidHandlerDelegate<T1, T2, TAttachment>(AndroidHandlerProxy<T1, T2, TAttachment> proxy, T1 arg1, T2 arg2);

public delegate void AndroidHandlerDelegate<T1, T2, T3, TAttachment>(AndroidHandlerProxy<T1, T2, T3, TAttachment> proxy, T1 arg1, T2 arg2, T3 arg3);

public delegate void AndroidHandlerDelegate<T1, T2, T3, T4, TAttachment>(AndroidHandlerProxy<T1, T2, T3, T4, TAttachment> proxy, T1 arg1, T2 arg2, T3 arg3, T4 arg4);

public delegate void AndroidHandlerDelegate<T1, T2, T3, T4, T5, TAttachment>(AndroidHandlerProxy<T1, T2, T3, T4, T5, TAttachment> proxy, T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5);

public delegate void AndroidHandlerDelegate<T1, T2, T3, T4, T5, T6, TAttachment>(AndroidHandlerProxy<T1, T2, T3, T4, T5, T6, TAttachment> proxy, T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5, T6 arg6);

/// <summary>
/// The proxy parameter must have the same type arguments as the delegate, because the proxy passes
/// itself as this.
/// </summary>
public delegate void AndroidHandlerDelegate<T1, T2, T3, T4, T5, T6, T7, TAttachment>(AndroidHandlerProxy<T1, T2, T3, T4, T5, T6, T7, TAttachment> proxy, T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5, T6 arg6, T7 arg7);
