using AnglerBay.Offline.Ads;

namespace AnglerBay.Playtest.Driver;

/// <summary>Getting through what the outside services put on the screen.</summary>
public static class ServiceMoves
{
    private const int AdultAge = 30;

    extension(ScriptedPlayer player)
    {
        /// <summary>Gives an age and accepts the notice, as on a first launch.</summary>
        public void AnswerConsent()
        {
            player.GiveAge(AdultAge);
            player.Click("AcceptTerms");
            player.ExpectGone("Notice");
        }

        public void GiveAge(int age)
        {
            player.Slide("AgeSlider", age);
            player.Click("AgeOk");
        }

        /// <summary>Waits for the test ad and its countdown, then closes it.</summary>
        public void WatchAd()
        {
            var card = player.Find("TestAds/AdCard").FindAbove<TestAdCard>()!;
            player.WaitUntil(() => card.IsWatched);
            player.Click("CloseAd");
        }
    }
}
