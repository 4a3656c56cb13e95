using System;
using Calvex.AsyncDateTime;
using Calvex.AsyncDateTime.Modificators;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Services.Tests.AsyncDateTime;

public sealed class ModificatorTests
{
    [Fact]
    public void A_random_delay_holds_its_source_back_until_at_most_the_delay_has_passed()
    {
        Isolated.Run(static play =>
        {
            Assert.Throws<ArgumentNullException>(() => new RandomDelayModificator(new SceneObject("x").AddComponent<Camera>(), 1, null!));
            var delayed = new RandomDelayModificator(new SceneObject("Delay").AddComponent<Camera>(), 3, new AsyncSystemDateTime());
            Assert.False(delayed.IsValidated());
            Assert.Equal("AsyncDateTime not loaded", Assert.Throws<NullReferenceException>(() => delayed.GetValue()).Message);

            play.Wait(3.1f);
            Assert.True(delayed.IsValidated());
            Assert.InRange(delayed.GetValue(), DateTime.UtcNow.AddSeconds(-1), DateTime.UtcNow);
        });
    }
}
