/*
 * Loads a rider's template by name, places it at a seat as a child of the car and stamps it with a
 * number. Both SpawnCharacter overloads choose a name and leave the rest to Seat. They share one
 * running index, so a group's rider moves the turn on just as an ordinary one does.
 */
namespace Tarnfield.Game;

/// <summary>Builds the riders of customers' cars.</summary>
public sealed class CharacterManager : Singleton<CharacterManager>
{
    public const string characterFolderPath = "Characters/";

    /// <summary>Where the first shift's shopper starts walking in.</summary>
    public SceneObject shopDoorPoint = null!;

    public IReadOnlyList<string> characterNames = [];

    /// <summary>The models of each kind of group.</summary>
    public IReadOnlyDictionary<GroupKind, string[]> customerNames = null!;

    private int characterToInstantiateNo;

    public static void CheckCharactersOnDestroy(SceneObject characterObj) => characterObj.Destroy();

    /// <summary>Seats the next ordinary rider in turn, or a random one.</summary>
    public SceneObject SpawnCharacter(SceneObject sitPos, SceneObject parentObj, bool RandomChar)
    {
        // The draw replaces the running index, so later turns go on from it: with five names, a
        // draw of 4 makes the next turn 0.
        if (RandomChar) characterToInstantiateNo = Rng.Rules.Range(0, characterNames.Count);
        return Seat(characterNames[characterToInstantiateNo], sitPos, parentObj);
    }

    public SceneObject SpawnCharacter(SceneObject sitPos, SceneObject parentObj, GroupKind kind) =>
        Seat(VehiclesManager.GroupFolder + Rng.Rules.Pick(customerNames[kind]), sitPos, parentObj);

    private SceneObject Seat(string name, SceneObject sitPos, SceneObject car)
    {
        Template template = Template.Load(characterFolderPath + name)
            ?? throw new InvalidOperationException($"There is no rider \"{name}\".");
        SceneObject rider = template.Instantiate(sitPos.Position, sitPos.Rotation, car);
        rider.Require<NPCBehaviour>().npcCharecterId = characterToInstantiateNo;
        // characterNames must not be empty, even for a group's rider, as the remainder would
        // divide by zero.
        characterToInstantiateNo = (characterToInstantiateNo + 1) % characterNames.Count;
        return rider;
    }
}
