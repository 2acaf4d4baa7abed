/*
 * Checks how the saved level and gun choices decide what the wash hall plays. A project's id loads
 * ProjectSettings with sub-tasks and their marks, while an id outside the tables falls back to the
 * first level. The choices are put into the preferences through the prefs callback, because the
 * hall settles them as it opens.
 */
namespace Tarnfield.Game.Tests;

public class WashSelectionTests
{
    [Fact]
    public void A_project_chosen_by_its_key_shows_a_mark_for_each_sub_task_and_ticks_them_as_they_are_finished()
    {
        using PlayedGame game = Play.InWashHall(car: 0, prefs: saved => saved.Set("MySelected_Level_Id", GameManager1.FirstProjectId));
        GameManager1 hub = GameManager1.Instance;
        Project_Settings project = hub.ProjectSettings!;
        // A project takes the place of a level, so just one of the two settings is present.
        Assert.Null(hub.LevelSettings);
        Assert.Equal(3, hub.TasksToPerform);
        game.Player.TakeWaterGun();
        Assert.All(hub.TaskCountUI, mark => Assert.True(mark.IsActive));

        // The second sub-task finished first ticks the first mark: marks follow the order of finishing.
        game.Player.Spray(true);
        game.Player.Aim(hub.Car!.Owner);
        game.Player.Wait(1);
        project.AllSubTasks[1].MarkComplete();
        game.Player.Until(() => hub.UiTaskProgression == 1, 10);
        Assert.True(hub.TaskCountUI[0].Children[0].Shown);
        Assert.False(hub.TaskCountUI[1].Children[0].Shown);
        // One sub-task of three is done, so the car must not have been paid for yet.
        Assert.False(hub.Car.WashRewardGiven);
    }

    [Fact]
    public void Keys_outside_their_tables_play_the_first_level_with_the_first_gun_and_say_so()
    {
        using PlayedGame game = Play.InWashHall(car: 0, prefs: saved =>
        {
            saved.Set("MySelected_Level_Id", 99);
            saved.Set("MySelected_Gun_Id", 5);
        });
        GameManager1 hub = GameManager1.Instance;
        Assert.NotNull(hub.LevelSettings);
        // The hub's own ids must be put back to 0 as well, so that they agree with the level and
        // gun in play.
        Assert.Equal((0, 0), (hub.MySelected_Level_Id, hub.MySelected_Gun_Id));
        Assert.Contains(game.Log, line => line.Contains("id 99", StringComparison.Ordinal));
        Assert.Contains(game.Log, line => line.Contains("No gun has the id 5", StringComparison.Ordinal));
        Assert.All(hub.TaskCountUI, mark => Assert.False(mark.Shown));
    }
}
