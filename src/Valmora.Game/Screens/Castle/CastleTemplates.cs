using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// The castle and village templates. Each part sits at its place in the castle's frame (origin at the foot of
/// the gate); parts drawn further back stand further away, so upper floors and roofs overlap what they rest on.
/// </summary>
internal static class CastleTemplates
{
    public const string CastlePath = "Prefabs/Castle";
    public const string VillagePath = "Prefabs/Village";

    /// <summary>Place (x, y) and depth (higher in front) of parts 1 to 32.</summary>
    private static readonly (float X, float Y, int Depth)[] PartPlaces =
    [
        (0, 0, 3), (0, 0, 5), (-130, 0, 4), (130, 0, 4), (-210, 0, 5), (-210, 140, 6), (210, 0, 5), (0, 110, 3),
        (210, 140, 6), (0, 80, 6), (-125, 70, 2), (125, 70, 2), (-125, 150, 2), (0, 200, 3), (125, 150, 2), (0, 180, 4),
        (-110, 170, 1), (110, 170, 1), (-110, 300, 2), (110, 300, 2), (-268, 0, 4), (-268, 90, 4), (268, 0, 4), (268, 90, 4),
        (0, 280, 3), (-71, 240, 1), (71, 240, 1), (0, 370, 3), (0, 430, 4), (0, 208, 6), (0, 508, 5), (0, -50, 7),
    ];

    private static readonly Vector2[] HousePlaces = [new(-265, 10), new(-185, -15), new(-115, 5), new(125, 5), new(195, -15), new(270, 10)];

    private static readonly Vector3 ShadowsPlace = new(0f, -45f, 0f);

    public static void Register()
    {
        Resources.RegisterTemplate(CastlePath, BuildCastle);
        Resources.RegisterTemplate(VillagePath, BuildVillage);
    }

    private static SceneObject BuildCastle()
    {
        var root = new SceneObject("Castle");
        var castle = root.AddComponent<Castle>();
        castle.Shadows = root.Transform.AddSprite("Shadows", ShadowsPlace, Atlases.Castle, "Shadows");
        castle.Parts = new KSprite[PartPlaces.Length];
        for (var i = 0; i < PartPlaces.Length; i++)
        {
            var (x, y, depth) = PartPlaces[i];
            var place = new Vector3(x, y, -0.01f * (depth + 1));
            castle.Parts[i] = root.Transform.AddSprite("Part" + (i + 1), place, Atlases.Castle, Castle.PartSprite(i + 1, false));
        }

        return root;
    }

    private static SceneObject BuildVillage()
    {
        var root = new SceneObject("Village");
        var village = root.AddComponent<Village>();
        village.Houses = new KSprite[HousePlaces.Length];
        for (var i = 0; i < HousePlaces.Length; i++)
        {
            var place = new Vector3(HousePlaces[i], -0.01f * i);
            village.Houses[i] = root.Transform.AddSprite("House" + (i + 1), place, Atlases.Castle, "House" + (i + 1));
        }

        return root;
    }
}
