namespace Valmora.Engine;

/// <summary>
/// A touch switch. A shared one (the default) is the game's: the colliders that no local switch covers take touches
/// while an enabled shared one is active, so a game keeps exactly one and switches its touch with it. A local one
/// governs only the colliders on its own object and below it, whatever the shared switch says: an overlay that must
/// stay touchable while the game holds its own touch off carries one. Switching off, also inside a gesture handler,
/// cancels the touch in progress that the switch governs. The back key depends on no switch.
/// </summary>
public sealed class TouchInput : Component
{
    private bool _local;

    /// <summary>Whether the switch governs only its own object and the objects below it.</summary>
    public bool Local
    {
        get => _local;
        set
        {
            if (_local == value)
            {
                return;
            }

            World.Touch.HasLocalInputs |= value;
            var active = IsActiveAndEnabled;
            if (active)
            {
                World.Touch.SetRegistered(this, false);
            }

            _local = value;
            if (active)
            {
                World.Touch.SetRegistered(this, true);
            }
        }
    }

    private protected override void OnActivationChanged(bool active) => World.Touch.SetRegistered(this, active);
}
