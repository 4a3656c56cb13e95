namespace Valmora.Assets.Diagnostics;

/// <summary>Error codes by source kind: 01xx SVG, 02xx manifests, 03xx texts, 04xx fonts, 05xx audio, 09xx build.</summary>
internal static class ErrorCodes
{
    public const string MalformedSvg = "VA0101";
    public const string NotAnSvg = "VA0102";
    public const string WrongSize = "VA0103";
    public const string WrongViewBox = "VA0104";
    public const string UnsupportedElement = "VA0105";
    public const string ExternalReference = "VA0106";
    public const string MissingCommonFile = "VA0107";
    public const string MissingReference = "VA0108";
    public const string RenderFailed = "VA0109";
    public const string ReferenceCycle = "VA0110";
    public const string ColouredTint = "VA0111";

    public const string BadHeader = "VA0201";
    public const string BadRow = "VA0202";
    public const string BadSize = "VA0203";
    public const string BadPivot = "VA0204";
    public const string BadSlice = "VA0205";
    public const string BadTint = "VA0206";
    public const string DuplicateSprite = "VA0207";
    public const string MissingSpriteFile = "VA0208";
    public const string UnlistedSpriteFile = "VA0209";
    public const string MissingManifest = "VA0210";
    public const string SpriteTooLarge = "VA0211";

    public const string BadYaml = "VA0301";
    public const string NotAFlatMapping = "VA0302";
    public const string DuplicateKey = "VA0303";
    public const string LineTag = "VA0304";
    public const string PlaceholderMismatch = "VA0305";

    public const string BadFontMap = "VA0401";
    public const string MissingFont = "VA0402";
    public const string BadFontMetrics = "VA0403";

    public const string NotOgg = "VA0501";

    public const string Internal = "VA0901";
}
