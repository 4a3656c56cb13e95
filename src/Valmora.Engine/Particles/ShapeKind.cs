namespace Valmora.Engine.Particles;

public enum ShapeKind
{
    /// <summary>Every particle starts at the object's origin.</summary>
    Point,

    /// <summary>A disc (or only its rim) of <see cref="EmitterShape.Radius"/> in the object's x-y plane.</summary>
    Circle,

    /// <summary>A box of <see cref="EmitterShape.BoxSize"/> centred on the origin.</summary>
    Box,

    /// <summary>A segment along x of <see cref="EmitterShape.Length"/>, centred on the origin.</summary>
    Line,
}
