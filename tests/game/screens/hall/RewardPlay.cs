using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;

namespace Bonkyard.Tests;

/// <summary>Clicks on the screens that pay, whose popups come and go in between.</summary>
internal static class RewardPlay
{
    extension(HeadlessGame game)
    {
        /// <summary>Waits until nothing covers the button, and clicks it that often in as few frames as can be.</summary>
        public void Tap(Button button, int times = 1)
        {
            game.RunUntil(() => game.CanClick(button));
            for (int click = 0; click < times; click++)
                game.Click(button);
        }

        public void AwaitPopups() =>
            game.RunUntil(() => !T.UIModule.IsPanelWillOpened<GCoinEffectPanel>() && !T.UIModule.IsPanelWillOpened<GDiamondEffectPanel>());

        public void WatchVideo(Button button)
        {
            game.RunUntil(GADPlatformMediation.HasVideo);
            game.Tap(button);
            game.WatchAd();
        }
    }
}
