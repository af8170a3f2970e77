using GameplayMeta.MergeAndBuildGameplay.UI;
using GameplayMeta.MergeAndBuildGameplay.UI.Core;

namespace Tests.Menu;

public sealed class TaskListTests
{
    // A row fades from locked to waiting as the area opens, and from waiting to done as its structure is built.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_row_shows_its_name_once_while_it_fades_from_one_look_to_the_next(bool unlocks)
    {
        using var game = MenuGame.Start();
        game.Find<MergeAndBuildUIManager>().ShowTasks(unlocks, false, false, hideCallback: null);
        game.Run(0.6f);
        var row = game.FindAll<TaskItem>()[0];
        if (!unlocks)
            row.CompleteTask(() => { });

        for (var frame = 0; frame < 90; frame++)
        {
            game.Frames();
            Assert.Equal(1, game.VisibleTexts.Count(text => text == row.TaskData.DisplayName));
        }
    }
}
