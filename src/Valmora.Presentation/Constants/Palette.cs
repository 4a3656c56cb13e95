/*
 * Shared colour table for the presentation code, filled when the type is initialised. Being
 * readonly fields, the entries can't serve as default arguments or case labels, and a variant such
 * as another opacity is made as a new value with a "with" expression. Apart from the transparent
 * white and the two fogs, each entry is fully opaque.
 */
using Valmora.Engine;

/// <summary>
/// The game's colours. Static fields rather than constants, set once in this order and read at use; the channels are
/// the single-precision values as written (0.957, not 244/255), except <see cref="MainMenuRed"/>, a 32-bit colour.
/// </summary>
public static class Palette
{
    /// <summary>
    /// Keeps its channels white at zero opacity, so a blend from opaque white changes only the
    /// opacity: halfway is (1, 1, 1, 0.5), not a grey.
    /// </summary>
    public static readonly Color WhiteTransparent = new(1f, 1f, 1f, 0f);
    public static readonly Color Red = new(0.957f, 0.184f, 0.106f, 1f);
    public static readonly Color DarkRed = new(0.506f, 0.02f, 0.224f, 1f);
    /// <summary>
    /// Written in bytes from 0 to 255 and converted implicitly to Color as the field is set.
    /// </summary>
    public static readonly Color MainMenuRed = new Color32(255, 0, 45, 255);
    public static readonly Color Teal = new(0.573f, 0.922f, 0.875f, 1f);
    public static readonly Color Gold = new(0.984f, 0.816f, 0.259f, 1f);
    public static readonly Color MiddleGray = new(0.85f, 0.85f, 0.85f, 1f);
    public static readonly Color GoldBright = new(1f, 0.706f, 0f, 1f);
    public static readonly Color Darkness = new(0.341f, 0.216f, 0.239f, 1f);
    public static readonly Color BrightYellow = new(1f, 0.871f, 0f, 1f);
    public static readonly Color Orange = new(1f, 0.641f, 0f, 1f);
    public static readonly Color Millitary = new(0.655f, 0.702f, 0.243f, 1f);
    /// <summary>
    /// This fog and the next have opacity 0.5, so what lies behind still shows through.
    /// </summary>
    public static readonly Color FireFog = new(0.91f, 0.506f, 0f, 0.5f);
    public static readonly Color PlagueFog = new(0.616f, 0.69f, 0f, 0.5f);
    public static readonly Color AlmostBlack = new(0.149f, 0.149f, 0.149f, 1f);
    public static readonly Color MoneyGreen = new(0.427f, 0.792f, 0.129f, 1f);
    public static readonly Color SoftRed = new(1f, 0.078f, 0.235f, 1f);
    public static readonly Color Blue = new(0.137f, 0.671f, 0.922f, 1f);
    public static readonly Color DarkGold = new(0.957f, 0.565f, 0.106f, 1f);
    public static readonly Color NeutralRep = new(0.757f, 0.667f, 0.533f, 1f);
    public static readonly Color NeutralRepLight = new(0.886f, 0.804f, 0.678f, 1f);
    public static readonly Color SandyBack = new(0.961f, 0.902f, 0.71f, 1f);
    public static readonly Color PromoTeal = new(0.749f, 0.98f, 0.91f, 1f);
    public static readonly Color DarkBack = new(0.847f, 0.788f, 0.624f, 1f);
    public static readonly Color DarkDialogRed = new(0.663f, 0.071f, 0.322f, 1f);
}
