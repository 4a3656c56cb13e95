/*
 * Declares delegates that return nothing and carry one value, or an integer with a message.
 */
namespace Orvo;

// The framework's plain callback types.
public delegate void IntHandler(int value);

public delegate void FloatHandler(float value);

public delegate void StringHandler(string value);

public delegate void MessageHandler(string message);

public delegate void StringResponseHandler(int reqestId, string message);
