/*
 * Watches the video and privacy pages from the player's side: the reward, the frozen game time and
 * the texts on screen. Each test starts from a screen with one Watch button, whose click registers
 * a callback that adds one to rewards. Time then passes through game.Run, and the tests look at
 * the state in between.
 */
using Content.Kit;
using Managers;
using Playtest.Driving;

namespace Tests.Core;

public sealed class PublisherPagesTests : IDisposable
{
    private readonly TestGame game;
    private int rewards;

    public PublisherPagesTests() =>
        game = new TestGame(new GameStart { Build = BuildVideoButton, ShowsPublisherPages = true });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The scale of 0 shows that the earlier value comes back, and not simply 1.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void Video_holds_the_game_still_then_pays_once_and_restores_the_time_scale(float timeScale)
    {
        GameTime.Scale = timeScale;

        game.Click("Watch");
        // The video pays at about 3 seconds, so the last fraction is shown as 1. Its countdown
        // goes on although the time scale is 0.
        game.Run(2.8f);
        Assert.Equal((0, 0f), (rewards, GameTime.Scale));
        Assert.True(game.Shows("Your reward in 1"));
        Assert.Contains("is covered by", Assert.Throws<InvalidOperationException>(() => game.Click("Watch")).Message);

        game.Run(1f);
        Assert.Equal((1, timeScale), (rewards, GameTime.Scale));
        Assert.Empty(game.VisibleTexts);
    }

    [Fact]
    public void Closing_a_video_early_pays_nothing_and_the_next_one_still_pays()
    {
        game.Click("Watch");
        game.Run(1f);
        game.Click("Close");
        // Long enough for the closed video to have paid, had it gone on.
        game.Run(5f);
        Assert.Equal((0, 1f), (rewards, GameTime.Scale));

        game.Click("Watch");
        game.Run(3.1f);
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void Privacy_page_opens_and_closes()
    {
        Publisher.ShowPrivacyPage();
        game.Run(0.5f);
        Assert.True(game.Shows("What is stored"));

        game.Click("OK");
        Assert.Empty(game.VisibleTexts);
    }

    private void BuildVideoButton() => StandardCanvas.Create("Screen").Object.AddBlankButton(
        "Watch",
        Rgba.White,
        Buttons.UsualSize,
        Vec2.Zero,
        () => RVManager.SetOnRewardCallback(() => rewards++),
        new RewardedVideoButton { Placement = "test" });
}
