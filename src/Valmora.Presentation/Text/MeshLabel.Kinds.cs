/*
 * Names the layout and effect choices of a label, and the flags its setters combine until
 * UpdateView has done the work and clears them.
 */
using System;

namespace Pellan;

public abstract partial class MeshLabel
{
    public enum HorizontalAlignment
    {
        Center = 0,
        Left = 1,
        Right = 2,
    }

    public enum VerticalAlignment
    {
        Center = 0,
        Top = 1,
        Bottom = 2,
    }

    public enum TextEffect
    {
        None = 0,
        Outline = 1,
        Shadow = 2,
        OutlineAndShadow = 3,
    }

    /// <summary>Work a label owes before its next draw.</summary>
    [Flags]
    public enum DirtyFlags
    {
        None = 0,
        Mesh = 1,
        Material = 2,
        /// <summary>
        /// Mesh | Material, which a new label starts with.
        /// </summary>
        All = 3,
    }
}
