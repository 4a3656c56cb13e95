using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Numerics;
using System.Text;
using Pellan;
using Valmora.Engine;
using Valmora.Game;
using Valmora.Testing;
using EngineScenes = Valmora.Engine.Scenes;

namespace Valmora.Bench;

/// <summary>
/// Plays one launch at random until its quit: the frame of the quit is drawn at the start, and the launch also
/// quits once the career's turns are played. Whatever goes wrong lands in the result with the screen as it stood.
/// </summary>
internal sealed class MonkeyPlayer(Play play, Dictionary<string, string?> job, Dictionary<string, string?> result)
{
    /// <summary>Game time in which a screen that the monkey keeps tapping must change, or the player is stuck.</summary>
    private const float StuckSeconds = 300f;

    /// <summary>Game time for which touch input may stay off with nothing else going on.</summary>
    private const float TouchOffSeconds = 90f;

    private readonly Random _random = new(int.Parse(job["seed"]!, CultureInfo.InvariantCulture));
    private readonly int _turnsWanted = int.Parse(job["turns"]!, CultureInfo.InvariantCulture);
    private readonly Queue<string> _recent = new();
    private readonly bool _trace = job.GetValueOrDefault("trace") is not null;
    private int? _firstTurns;
    private int? _firstReigns;
    private int _turns;
    private int _reigns;
    private long _actions;
    private int _fingerprint;
    private int _changedAt;
    private int _touchOnAt;
    private bool _ledgerChecked;

    private int Frames => play.Host.FramesPresented;

    public void PlayUntilQuit()
    {
        var quitAt = _random.NextDouble() < 0.15 ? _random.Next(1, 240) : _random.Next(240, 60_000);
        try
        {
            while (true)
            {
                if (play.World.HasQuit)
                {
                    // The player left through the game's own way out (the menu's quit).
                    Note("the game quit");
                    if (_firstTurns is not null)
                    {
                        result["ledger"] = $"{Ledger(InFlight())} | left in {GameSession.Current.State}";
                    }

                    result["quit"] = "game";
                    return;
                }

                Observe();
                if (Frames >= quitAt)
                {
                    Quit("random");
                    return;
                }

                if (_turns >= _turnsWanted)
                {
                    Quit("done");
                    return;
                }

                Act();
                Rest();
                if (_trace)
                {
                    Console.Error.WriteLine($"{(Loaded ? $"{GameSession.Current.State}, {Ledger()}" : "loading")}: {_recent.Last()}");
                }
            }
        }
        catch (Exception e)
        {
            Fail(e.ToString());
        }
        finally
        {
            result["turns"] = _turns.ToString(CultureInfo.InvariantCulture);
            result["reigns"] = _reigns.ToString(CultureInfo.InvariantCulture);
            result["actions"] = _actions.ToString(CultureInfo.InvariantCulture);
            result["frames"] = Frames.ToString(CultureInfo.InvariantCulture);
            result["clock"] = play.Host.Clock.GetUtcNow().UtcTicks.ToString(CultureInfo.InvariantCulture);
        }
    }

    private static bool Loaded => Gameplay.Instance is not null || EngineScenes.FindComponent<MainMenuController>() is not null;

    /// <summary>Counts turns and reigns, checks the relaunch against the ledger left at the quit, and watches for a stuck screen.</summary>
    private void Observe()
    {
        if (Loaded)
        {
            var player = Player.RealPlayer;
            _firstTurns ??= player.TotalTurns;
            _firstReigns ??= player.GamesPlayed;
            _turns = player.TotalTurns - _firstTurns.Value;
            _reigns = player.GamesPlayed - _firstReigns.Value;
            if (!_ledgerChecked)
            {
                _ledgerChecked = true;
                if (job["ledger"] is { } left && Ledger() is var found && found != left.Split(" | ")[0])
                {
                    throw new InvalidOperationException($"The relaunch changed the reign's books.\n  left at the quit: {left}\n  found at launch:  {found} (state {GameSession.Current.State})");
                }
            }
        }

        var fingerprint = MonkeyScreen.Fingerprint() ^ (Loaded ? Ledger().GetHashCode(StringComparison.Ordinal) : 0);
        if (fingerprint != _fingerprint)
        {
            _fingerprint = fingerprint;
            _changedAt = Frames;
        }
        else if (Frames - _changedAt > StuckSeconds / Play.FrameSeconds)
        {
            throw new InvalidOperationException($"Stuck: nothing on the screen changed for {StuckSeconds} s of game time while the monkey tapped everything on it.");
        }

        if (Touch.Enabled)
        {
            _touchOnAt = Frames;
        }
        else if (Frames - _touchOnAt > TouchOffSeconds / Play.FrameSeconds)
        {
            throw new InvalidOperationException($"Stuck: touch input has been off for {TouchOffSeconds} s of game time.");
        }
    }

    /// <summary>The reign's and the purse's numbers that a quit and relaunch must leave as they were.</summary>
    private static string Ledger(int pending = 0)
    {
        var s = GameSession.Current;
        var p = Player.RealPlayer;
        return string.Create(CultureInfo.InvariantCulture, $"money {(long)s.Money + pending} fee {s.Fee} turns {s.Turns} coins {p.StarCoins} consuls {p.Consul} total turns {p.TotalTurns} reigns {p.GamesPlayed}");
    }

    /// <summary>Money collected on the brokers' board whose coins were still flying: the saved board pays it at the relaunch.</summary>
    private static int InFlight() =>
        GameSession.Current.State == GameSession.States.BrokersBoard && GameSession.Current.TryGetValue("BrokerMoney", out int money) ? money : 0;

    private void Act()
    {
        _actions++;
        var roll = _random.NextDouble();
        var touchables = MonkeyScreen.Touchables(play.Host.WindowSize);
        if (roll < 0.66 && touchables.Count > 0)
        {
            var target = Pick(touchables);
            Note($"tap {target.Name} at {target.Point}");
            play.Tap(target.Point);
        }
        else if (roll < 0.74)
        {
            var point = AnyPoint();
            Note($"tap anywhere at {point}");
            play.Tap(point);
        }
        else if (roll < 0.79)
        {
            var from = touchables.Count > 0 && _random.NextDouble() < 0.5 ? Pick(touchables).Point : AnyPoint();
            var to = AnyPoint();
            var frames = _random.Next(4, 30);
            Note($"drag {from} to {to} in {frames} frames");
            play.Drag(from, to, frames);
        }
        else if (roll < 0.82)
        {
            var from = AnyPoint();
            var to = from + new Vector2(_random.Next(-500, 500), _random.Next(-500, 500));
            Note($"flick {from} to {to}");
            play.Drag(from, to, _random.Next(1, 4));
        }
        else if (roll < 0.86 && touchables.Count > 0)
        {
            var target = Pick(touchables);
            Note($"quick tap {target.Name}");
            play.QuickTap(target.Point);
        }
        else if (roll < 0.88 && touchables.Count > 0)
        {
            var target = Pick(touchables);
            var hold = _random.Next(30, 150);
            Note($"long press {target.Name} for {hold} frames");
            play.Press(target.Point).Step(hold).Release(target.Point);
        }
        else if (roll < 0.9)
        {
            Note("back key");
            play.Back();
        }
        else if (roll < 0.92)
        {
            var away = PauseLength();
            Note($"pause for {away}");
            play.Pause();
            play.Host.Clock.Advance(away);
            play.Resume();
        }
        else
        {
            var frames = _random.Next(30, 300);
            Note($"wait {frames} frames");
            play.Step(frames);
        }
    }

    /// <summary>
    /// A touchable at random, the ways on (answers, continue, close, the factions' tiles) several times likelier
    /// than the rest, so that reigns go on between the detours.
    /// </summary>
    private MonkeyScreen.Target Pick(List<MonkeyScreen.Target> touchables)
    {
        var total = 0;
        foreach (var t in touchables)
        {
            total += Weight(t.Name);
        }

        var pick = _random.Next(total);
        foreach (var t in touchables)
        {
            pick -= Weight(t.Name);
            if (pick < 0)
            {
                return t;
            }
        }

        return touchables[^1];
    }

    /// <summary>On the exit dialog "no" ends the reign; there nothing is preferred, or reigns would rarely last.</summary>
    private static int Weight(string name) =>
        WaysOn.Contains(name) && EngineScenes.FindObject("ExitGameDialog") is null ? 8 : 1;

    private static readonly HashSet<string> WaysOn = new(StringComparer.Ordinal)
    {
        "YesButton", "NoButton", "ContinueButton", "OkButton", "AgainButton", "CloseButton", "PlayButton", "GreenButton",
        "BlueButton", "RedButton", "TouchArea", "InterludeClose", "Clergy", "Army", "People", "Nobles", "Sages", "Rascals",
    };

    /// <summary>Mostly a moment, sometimes minutes, now and then a night or more.</summary>
    private TimeSpan PauseLength() => _random.NextDouble() switch
    {
        < 0.5 => TimeSpan.FromSeconds(_random.Next(0, 20)),
        < 0.8 => TimeSpan.FromMinutes(_random.Next(1, 60)),
        _ => TimeSpan.FromHours(_random.Next(1, 40)),
    };

    /// <summary>Between actions: a frame or two (taps into moving things), a beat, or a longer look.</summary>
    private void Rest() => play.Step(_random.NextDouble() switch
    {
        < 0.3 => _random.Next(0, 4),
        < 0.9 => _random.Next(6, 40),
        _ => _random.Next(40, 150),
    });

    private Vector2 AnyPoint() =>
        new(_random.Next(play.Host.WindowSize.Width), _random.Next(play.Host.WindowSize.Height));

    /// <summary>Quits as the window's close does, or after a pause as a phone does; leaves the ledger for the next launch.</summary>
    private void Quit(string why)
    {
        var paused = _random.NextDouble() < 0.5;
        Note(paused ? "pause and quit" : "quit");
        if (paused)
        {
            play.Pause();
        }

        // The books as the quit sequence leaves them: what it credits or saves last counts.
        play.Quit();
        if (_firstTurns is not null)
        {
            result["ledger"] = $"{Ledger(InFlight())} | left in {GameSession.Current.State}";
        }

        result["quit"] = why;
    }

    private void Note(string action)
    {
        _recent.Enqueue($"frame {Frames}: {action}");
        if (_recent.Count > 15)
        {
            _recent.Dequeue();
        }
    }

    private void Fail(string what)
    {
        var text = new StringBuilder(what).AppendLine();
        text.AppendLine("Last actions:");
        foreach (var action in _recent)
        {
            text.Append("  ").AppendLine(action);
        }

        try
        {
            if (Loaded)
            {
                text.Append("Reign: ").Append(GameSession.Current.State).Append(", ").Append(Ledger()).Append(", root screen ").AppendLine(Gameplay.Instance?.RootControl?.GetType().Name ?? "none");
            }

            text.AppendLine("On screen:").Append(MonkeyScreen.Dump(play.Host.WindowSize));
        }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException)
        {
            text.Append("(the screen cannot be read: ").Append(e.Message).AppendLine(")");
        }

        result["failure"] = text.ToString();
    }
}
