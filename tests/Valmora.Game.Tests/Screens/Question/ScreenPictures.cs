/*
 * Plays through one isolated launch and saves a picture at chosen moments: the audience, a
 * person's splash and its question, the longest question, the wordiest answers, then a revolution
 * and a plot. The scenes share one session, so a disorder set for the audience is changed later to
 * bring up a splash. A screen is destroyed or closed, and time is stepped, before the next one is
 * made, or both would be in the picture. Two checks look at the audience alone; the rest only has
 * to draw without failing and leave its PNG.
 */
using System.Linq;
using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;
using Valmora.Game.Tests.Screens.Audience;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Screens.Question;

/// <summary>
/// The audience screen, splashes and question screens drawn by the real OpenGL renderer offscreen, in a fresh load
/// context, and kept as PNGs in the temporary folder for looking at.
/// </summary>
[Collection(ScreenPictureCollection.Name)]
public sealed class ScreenPictures
{
    private const int Width = Pictures.Width;
    private const int Height = Pictures.Height;

    [Fact]
    public void The_audience_a_splash_and_the_longest_questions_draw_on_the_parchment() => Isolated.Run(static play =>
    {
        ScreenStage.Set(play.AtNativeSize());
        AddBackground();
        var session = GameSession.Current;
        var f = session.Factions;
        f.Sages.SetJailed();
        f.Sages.Jailed = 4;
        f.Rascals.ActiveDisorder = new Disorder(Disorder.Types.Revolution) { TurnsLeft = 2 };
        f.Rascals.Reputation = 2;
        f.Clergy.Reputation = 14;
        f.Elite.ActiveDisorder = new Disorder(Disorder.Types.Attempt);
        session.Disasters.War.IsActive = true;
        session.LastAudienceFactions.Enqueue(f.People);

        var audience = ScreenStage.Make<AudienceFactions>("FractionsPanel");
        audience.NativePosition(0.5f, 0.46f, -0.5f);
        audience.Load();
        play.Wait(1.2f);
        var tiles = Save(play, "audience.png");
        // The Elite were given an active disorder above, and their tile, item 4, must therefore
        // wear the inactive back.
        Assert.Equal("FactionBackNormalInactive", audience.Items[4].SceneObject.GetComponent<AtlasSprite>()!.SpriteName);
        // The first point lies on the Elite tile and the second on bare parchment. The margin of
        // 40, on a scale of 0 to 255, keeps slight shading in the parchment from passing for a
        // dark tile.
        Assert.True(Luma(PixelAt(tiles, 240f, 690f)) < Luma(PixelAt(tiles, 320f, 250f)) - 40f, "the Elite tile's dark back is drawn over the parchment");
        foreach (var tile in audience.Items)
            tile.ShowReputation();
        play.Wait(0.8f);
        Save(play, "audience-reputation.png");
        EngineObject.Destroy(audience.SceneObject);
        play.Step();

        var person = DataBase.Instance.Questions.First(q => q.PersonId >= 1 && q.Type == Game.Question.Types.Audience);
        Player.RealPlayer.SetNpcUnlocked(person.PersonId);
        var splash = ScreenStage.Make<Game.Splash>("Splash");
        splash.NativePosition(0.5f, 0.55f, -0.5f);
        splash.Create(f[person.FactionId], null, person, false);
        play.Wait(0.9f);
        Save(play, "splash-person.png");
        // The splash gives way to its question by itself, so 2.4 seconds after Create the object
        // to destroy is "Question", found by name.
        play.Wait(1.5f);
        Save(play, "question-person.png");
        EngineObject.Destroy(play.Find("Question"));
        play.Step();

        // Length is counted in characters of the loaded language, and a tie goes to the question
        // listed first.
        var longest = DataBase.Instance.Questions.OrderByDescending(q => LangLibrary.GetText(q.Text).Length).First();
        QuestionStage.Show(play, longest, consul: true);
        play.Wait(1.2f);
        Save(play, "question-longest-text.png");
        EngineObject.Destroy(play.Find("Question"));
        play.Step();

        // Both answers count together: two of 30 characters outrank a pair of 50 and 5.
        var wordy = DataBase.Instance.Questions
            .OrderByDescending(q => QuestionControl.AnswerText(q.Positive).Length + QuestionControl.AnswerText(q.Negative).Length)
            .First();
        QuestionStage.Show(play, wordy, consul: true);
        play.Wait(1.2f);
        Save(play, "question-longest-answers.png");
        EngineObject.Destroy(play.Find("Question"));
        play.Step();

        // This is the same disorder that the audience showed with two turns left. It runs out only
        // now, after that picture is taken.
        f.Rascals.ActiveDisorder!.TurnsLeft = 0;
        var revolution = ScreenStage.Make<Game.Splash>("Splash");
        revolution.NativePosition(0.5f, 0.55f, -0.5f);
        revolution.Create(f.Rascals, null, default, false);
        play.Wait(0.9f);
        Save(play, "splash-revolution.png");
        revolution.Close(null);
        play.Wait(1.5f);

        f.People.ActiveDisorder = new Disorder(Disorder.Types.Plot) { TurnsLeft = 0 };
        // This splash is handed an icon, where the earlier ones got null, so the test has to make
        // and place one itself.
        var tileIcon = new SceneObject("Icon").AddComponent<KSprite>();
        tileIcon.transform.Position = Zarvik.Help.ScreenCenter + new Vector3(0f, 75f, -0.5f);
        tileIcon.Scale = new Vector3(1.5f);
        tileIcon.Load(Atlases.Gameplay, f.People.KeyName);
        var plot = ScreenStage.Make<Game.Splash>("Splash");
        plot.NativePosition(0.5f, 0.55f, -0.5f);
        plot.Create(f.People, tileIcon, default, false);
        play.Wait(0.5f);
        Save(play, "splash-tile.png");
        play.Wait(1.2f);
        QuestionStage.SpendConsul();
        play.Wait(1f);
        Save(play, "question-plot.png");
    }, Pictures.Options);

    private static void AddBackground()
    {
        var back = new SceneObject("Background").AddComponent<KSprite>();
        back.transform.Position = new Vector3(320f, 568f, 10f);
        back.Load(Atlases.Gameplay, "Background");
    }

    private static Texture2D Save(Play play, string name) => Pictures.Save(play, "valmora-audience-screens", name);

    /// <summary>
    /// Takes points in Width by Height units and scales them to the picture's real size, cutting
    /// off fractions. In a picture twice as wide, x = 240 reads column 480.
    /// </summary>
    private static Color32 PixelAt(Texture2D picture, float x, float y) =>
        picture.GetPixel((int)(x / Width * picture.Width), (int)(y / Height * picture.Height));

    private static float Luma(Color32 c) => (0.299f * c.R) + (0.587f * c.G) + (0.114f * c.B);
}
