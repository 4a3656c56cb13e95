using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>The sliding quest panel with its tab button.</summary>
public sealed class QuestControl : KGUI, IQuestPanel
{
    public bool ShowsActiveQuest => true;

    public static QuestControl Instance => new SceneObject("QuestControl").AddComponent<QuestControl>();

    public bool ButtonVisible { get; }

    public bool ContentVisible { get; }

    public static new void Load() { }

    public void Show(bool animate = true, SystemAction? callback = null, bool checkQuest = true) { }

    public void Hide(bool animate = true, SystemAction? callback = null, bool backEffect = false) { }

    public void ShowButton(bool animate = true) { }

    public void HideButton(bool animate = true) { }

    public void FadeInButton() { }

    public void FadeOutButton() { }

    public void HideButtonImmediately() { }

    public void SetButtonVisible(bool visible, bool animate, bool force, SystemAction? callback) { }

    public void FixButtonPosition() { }

    public void UpdateLocalization() { }
}
