namespace Valmora.Engine;

public enum CameraClear
{
    /// <summary>Fills the viewport with the background colour first.</summary>
    Color,

    /// <summary>Draws over what earlier cameras drew.</summary>
    Nothing,
}
