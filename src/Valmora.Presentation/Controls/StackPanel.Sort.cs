/*
 * Sets the children's local positions along the panel's orientation from their current sizes.
 * AddChild leaves each child at zero, which the two-child branches need for a centred result,
 * while longer lists start from an edge computed from Size.
 */
using System.Numerics;

namespace Pellan;

public partial class StackPanel
{
    /// <summary>
    /// Lays the children out, centred on the panel's origin. Two children are moved apart relative to where they
    /// stand, so sorting them twice moves them twice; three or more are placed afresh from the first.
    /// </summary>
    public void Sort()
    {
        // A lone child keeps the position it has.
        if (_childs.Count < 2)
        {
            return;
        }

        if (Orientation == Orientation.Vertical)
        {
            SortColumn();
        }
        else
        {
            SortRow();
        }
    }

    private void SortColumn()
    {
        if (_childs.Count == 2)
        {
            // Each moves by half the other's height plus gap: heights 40 and 60 with Offset 20
            // give +40 and -30, spanning 60 to -60.
            MoveBy(_childs[0], new Vector3(0f, (_childs[1].Size.Y + Offset) / 2f, 0f));
            MoveBy(_childs[1], new Vector3(0f, -(_childs[0].Size.Y + Offset) / 2f, ZOffset));
            return;
        }

        var first = _childs[0];
        first.transform.LocalPosition = new Vector3(0f, ((Size.Y - first.Size.Y) / 2f) - Margin, 0f);
        for (var i = 1; i < _childs.Count; i++)
        {
            var previous = _childs[i - 1];
            // Reads the previous child's new position, so the loop must run in order.
            var y = previous.transform.LocalPosition.Y - ((previous.Size.Y + _childs[i].Size.Y) / 2f) - Offset;
            _childs[i].transform.LocalPosition = new Vector3(0f, y, i * ZOffset);
        }
    }

    private void SortRow()
    {
        if (_childs.Count == 2)
        {
            MoveBy(_childs[0], new Vector3(-(_childs[1].Size.X + Offset) / 2f, 0f, 0f));
            MoveBy(_childs[1], new Vector3((_childs[0].Size.X + Offset) / 2f, 0f, ZOffset));
            return;
        }

        var first = _childs[0];
        // Size.X includes no Margin, so the row starts at its left edge: widths 40, 60, 20 with
        // Offset 20 give -60, 10, 70.
        first.transform.LocalPosition = new Vector3(-(Size.X - first.Size.X) / 2f, Margin, 0f);
        for (var i = 1; i < _childs.Count; i++)
        {
            var previous = _childs[i - 1];
            var x = previous.transform.LocalPosition.X + ((previous.Size.X + _childs[i].Size.X) / 2f) + Offset;
            _childs[i].transform.LocalPosition = new Vector3(x, Margin, i * ZOffset);
        }
    }

    private static void MoveBy(KGUI child, Vector3 delta) => child.transform.LocalPosition += delta;
}
