namespace Tarnfield.Playtest;

public sealed partial class ScriptedPlayer
{
    /// <summary>Plays from launch into the station.</summary>
    public void Enter()
    {
        bool arrived = Await(() =>
        {
            AnswerLaunchQuestions();

            // The age gate opens a moment after the menu does.
            if (CanClick("Play")) Wait(0.5f);
            if (CanClick("Play")) Click("Play");
            return Scenes.CurrentName == BusinessScene.Name;
        }, Patience, TicksBetweenGlances);
        if (!arrived) throw Failure("The station didn't load.");
        game.Tick();
    }

    /// <summary>Answers the notice of a lost save and the question of age, whichever is up.</summary>
    private void AnswerLaunchQuestions()
    {
        if (CanClick("Understood")) Click("Understood");
        if (!CanClick("Earlier")) return;
        Click("Earlier");
        Click("Confirm");
    }
}
