/*
 * Covers the listener rules of the Events bus: registration, dispatch by event type, changes
 * during a dispatch, and exceptions. Each test adds listeners to Events.Instance inside its own
 * isolated run, raises events and compares what was heard, in order. The last one raises its event
 * through the Money setter of the game session.
 */
using System;
using System.Collections.Generic;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Data.EventBus;

public sealed class EventsTests
{
    [Fact]
    public void A_listener_added_twice_hears_once_and_one_removal_takes_it_away() => Isolated.Run(static _ =>
    {
        var bus = Events.Instance;
        var heard = new List<int>();
        // Held in a variable so that adding and removing use the same delegate.
        Events.EventDelegate<MoneyChangedEvent> listener = e => heard.Add(e.Money);
        bus.AddListener(listener);
        bus.AddListener(listener);

        bus.Raise(new MoneyChangedEvent(1));
        bus.RemoveListener(listener);
        bus.Raise(new MoneyChangedEvent(2));
        // Removing a listener that is already gone must do nothing.
        bus.RemoveListener(listener);

        Assert.Equal([1], heard);
    });

    [Fact]
    public void Dispatch_is_by_exact_kind_in_the_order_listeners_were_added() => Isolated.Run(static _ =>
    {
        var bus = Events.Instance;
        var heard = new List<string>();
        // A listener for the base type hears nothing when a more specific event is raised.
        bus.AddListener<GameEvent>(_ => heard.Add("base"));
        bus.AddListener<TurnsChangedEvent>(e => heard.Add($"first {e.Turns}"));
        bus.AddListener<TurnsChangedEvent>(e => heard.Add($"second {e.Turns}"));
        bus.AddListener<FeeChangedEvent>(_ => heard.Add("fee"));

        bus.Raise(new TurnsChangedEvent(4));
        bus.Raise(new SplashLoadedEvent());

        Assert.Equal(["first 4", "second 4"], heard);
    });

    [Fact]
    public void A_listener_added_while_an_event_is_dispatched_hears_only_the_next_one() => Isolated.Run(static _ =>
    {
        var bus = Events.Instance;
        var heard = new List<string>();
        bus.AddListener<CoinsChangedEvent>(e =>
        {
            heard.Add($"outer {e.Coins}");
            // Each dispatch adds one more inner listener. The second raise reaches the inner one
            // added during the first, but not the one it adds itself, so "inner 2" appears once.
            bus.AddListener<CoinsChangedEvent>(late => heard.Add($"inner {late.Coins}"));
        });

        bus.Raise(new CoinsChangedEvent(1));
        bus.Raise(new CoinsChangedEvent(2));

        Assert.Equal(["outer 1", "outer 2", "inner 2"], heard);
    });

    [Fact]
    public void A_throwing_listener_stops_the_rest_and_the_setter_stores_nothing() => Isolated.Run(static _ =>
    {
        var bus = Events.Instance;
        var later = false;
        bus.AddListener<MoneyChangedEvent>(_ => throw new InvalidOperationException("refused"));
        bus.AddListener<MoneyChangedEvent>(_ => later = true);

        // The exception leaves through the setter before the new amount is stored, so Money keeps
        // its starting value.
        Assert.Throws<InvalidOperationException>(() => GameSession.Current.Money = 1);

        Assert.False(later);
        Assert.Equal(GameConst.STARTING_MONEY, GameSession.Current.Money);
    });
}
