using System.Collections;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.Timing;

namespace Shoreline.Engine.Tests.Timing;

public class WaitTests
{
    private sealed class Ticker : Component
    {
        public int Scaled, Real;

        // one wait object yielded again and again, as routines that cache their waits do
        public IEnumerator EveryHalfSecond()
        {
            var wait = new WaitForSeconds(0.5f);
            while (Scaled < 1000) { yield return wait; Scaled++; }
        }

        public IEnumerator EveryRealSecond()
        {
            var wait = new WaitForSecondsRealtime(1f);
            while (Real < 1000) { yield return wait; Real++; }
        }
    }

    [Fact]
    public void A_wait_yielded_again_waits_its_time_again()
    {
        using var world = TestWorld.Create();
        var ticker = world.CreateObject("t").AddComponent<Ticker>();
        ticker.StartCoroutine(ticker.EveryHalfSecond());
        ticker.StartCoroutine(ticker.EveryRealSecond());
        world.Steps(200);
        // each period counts from the frame the routine resumed in, so it may run a frame long
        Assert.Equal((6, 3), (ticker.Scaled, ticker.Real));
    }
}
