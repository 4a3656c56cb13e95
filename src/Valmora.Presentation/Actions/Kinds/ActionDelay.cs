/*
 * Supplies just a duration, which gives a sequence an idle segment.
 */
namespace Pellan;

/// <summary>Only waits.</summary>
public class ActionDelay : ActionInterval
{
    public ActionDelay(float d)
        : base(d)
    {
    }
}
