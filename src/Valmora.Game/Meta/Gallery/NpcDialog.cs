using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>A historic person's dialog, paying for a first meeting.</summary>
public sealed class NpcDialog : PopupDialog
{
    public static NpcDialog Create(int npc, DialogHandler? result) => new SceneObject("NpcDialog").AddComponent<NpcDialog>();
}
