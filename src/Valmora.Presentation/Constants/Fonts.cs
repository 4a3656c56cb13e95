/// <summary>Resource paths of the game's two dynamic fonts: the text face and the number face.</summary>
public static class Fonts
{
    public const string Officina = "Fonts/OfficinaSerifC-Bold";
    public const string Ralenta = "Fonts/RALXB";
}
