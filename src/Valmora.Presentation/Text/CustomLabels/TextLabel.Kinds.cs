namespace CustomLabels;

public partial class TextLabel
{
    /// <summary>The label shader's variants; all but the plain one animate single characters.</summary>
    public enum ShaderVariant
    {
        Alpha = 0,
        AlphaScaleFX = 1,
        AlphaAriseScaleFX = 2,
    }

    /// <summary>How the label and its rectangle follow each other.</summary>
    public enum RectBindMode
    {
        None = 0,

        /// <summary>The text wraps within the rectangle's width and height.</summary>
        FitIn = 1,

        /// <summary>The rectangle takes the text's size.</summary>
        DriveSize = 2,
    }
}
