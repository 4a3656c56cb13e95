namespace Valmora.Engine;

/// <summary>Which coordinates an operation on a transform reads and writes.</summary>
public enum Space
{
    /// <summary>World position and rotation.</summary>
    World = 0,

    /// <summary>Position and rotation relative to the parent.</summary>
    Self = 1,
}
