using System.Numerics;
using Pellan;
using Valmora.Testing;

namespace Valmora.Game.Tests.Screens.Quests;

/// <summary>Steps of play around the quest panel on the menu stage.</summary>
internal static class QuestStage
{
    public static QuestControl Panel => QuestControl.Instance;

    public static QuestManager Manager => QuestManager.Instance;

    /// <summary>Makes the quest current afresh, as a draw of it would, with every faction at a middling reputation.</summary>
    public static QuestManager BeginQuest(int id)
    {
        GameSession.Current.Factions.ForEach(static f => f.Reputation = 7);
        Manager.LoadQuest(id, true);
        return Manager;
    }

    /// <summary>Launch options whose fresh data folder holds one value for the isolated body to read.</summary>
    public static PlayOptions WithData(string name, int value)
    {
        var options = new PlayOptions { DataFolder = DataFolders.Create() };
        AddData(options, name, value);
        return options;
    }

    public static void AddData(PlayOptions options, string name, int value) =>
        System.IO.File.WriteAllText(System.IO.Path.Combine(options.DataFolder!, name), value.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public static string DataText(this Play play, string name) => System.IO.File.ReadAllText(System.IO.Path.Combine(play.DataFolder, name));

    /// <summary>The value that <see cref="WithData"/> left in the launch's data folder.</summary>
    public static int Data(this Play play, string name) =>
        int.Parse(System.IO.File.ReadAllText(System.IO.Path.Combine(play.DataFolder, name)), System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A part of the quest card by its path under the panel, such as "Back/Panel/Text".</summary>
    public static T Part<T>(this Play play, string path)
        where T : Valmora.Engine.Component =>
        play.Find("QuestControl").Transform.Find(path)!.SceneObject.GetComponent<T>()!;

    /// <summary>The finger moves to <paramref name="screen"/> while it is down.</summary>
    public static Play Move(this Play play, Vector2 screen)
    {
        play.Host.Push(Valmora.Engine.InputEvent.Move(screen));
        return play.Step();
    }

    /// <summary>The window pixel that shows a world point.</summary>
    public static Vector2 Screen(Vector3 world)
    {
        var p = SceneController.Instance!.camera!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>A point on the tab button, inside the screen (the button's middle lies on the right edge).</summary>
    public static Vector2 Tab(this Play play) => Screen(play.Find("QuestButton").Transform.Position + new Vector3(-30f, 0f, 0f));
}
