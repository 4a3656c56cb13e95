/*
 * Signature for RootObject.OnDataLoaded, which passes the root itself.
 */
namespace Orvo;

public delegate void RootLoadedHandler(RootObject root);
