/*
 * Holds the codes that AssetError carries and prints between the severity and the message, as in
 * "fonts.tsv(3,1): error VA0401: ...". A code does not fix the severity: DiagnosticLog prints the
 * same AssetError as an error or as a warning, depending on the method called.
 */
namespace Valmora.Assets.Diagnostics;

/// <summary>Error codes by source kind: 01xx SVG, 02xx manifests, 03xx texts, 04xx fonts, 05xx audio, 06xx questions, 07xx references from code and content, 09xx build.</summary>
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

    /// <summary>
    /// Covers a wrong header as well as a row without exactly two fields, the Fonts/ prefix or the
    /// .ttf ending.
    /// </summary>
    public const string BadFontMap = "VA0401";
    /// <summary>
    /// Used both for a mapped file that does not exist, located at its map row, and for one that
    /// cannot be read as a font, located at the font itself.
    /// </summary>
    public const string MissingFont = "VA0402";
    /// <summary>
    /// Raised when line height / size lies outside [1, 2): 1.0 passes, 2.0 does not.
    /// </summary>
    public const string BadFontMetrics = "VA0403";

    public const string NotOgg = "VA0501";

    public const string BadQuestionYaml = "VA0601";
    public const string UnknownQuestionKey = "VA0602";
    public const string BadQuestionValue = "VA0603";
    public const string TextKeyClash = "VA0604";
    public const string MissingTextFont = "VA0605";

    // Content checks: warnings until the content is clean, errors with --content-errors.
    public const string DuplicateId = "VA0610";
    public const string MissingFollowUp = "VA0611";
    public const string UnreachableHidden = "VA0612";
    public const string SkipLoop = "VA0613";
    public const string SkipChangesFaction = "VA0614";
    /// <summary>
    /// A result's min must be at least 1 and below its max, so 1 and 2 pass while 2 and 2 do not.
    /// </summary>
    public const string BadSteps = "VA0615";
    /// <summary>
    /// Shared by two ranges: a next_chance may be 0, a result's chance may not.
    /// </summary>
    public const string BadChance = "VA0616";
    public const string FixedId = "VA0617";
    public const string PersonQuestion = "VA0618";
    /// <summary>
    /// Reported at the questions folder, up to twice a faction: once for audience questions, once
    /// for plot questions.
    /// </summary>
    public const string FactionPool = "VA0619";
    /// <summary>
    /// Also used when both answers of one question carry a video mark.
    /// </summary>
    public const string VideoAndFollowUp = "VA0620";
    public const string TextTooLong = "VA0621";
    public const string MissingGlyph = "VA0622";

    public const string MissingSprite = "VA0701";
    public const string MissingSound = "VA0702";
    public const string MissingPortrait = "VA0703";
    public const string MissingAtlas = "VA0704";
    public const string UnusedSprite = "VA0710";
    public const string UnusedSound = "VA0711";
    public const string KnownMiss = "VA0720";
    public const string StaleKnownMiss = "VA0721";

    public const string Internal = "VA0901";
}
