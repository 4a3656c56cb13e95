namespace Pellan;

public partial class KButton
{
    /// <summary>
    /// A button state, compared by identity. Three are shared; button kinds may make more, which every button
    /// treats like <see cref="Normal"/>.
    /// </summary>
    public class States
    {
        public static readonly States Normal = new("Normal");
        public static readonly States Pressed = new("Pressed");
        public static readonly States Disabled = new("Disabled");

        public States(string value) => Value = value;

        public string Value { get; }

        public override string ToString() => Value;
    }
}
