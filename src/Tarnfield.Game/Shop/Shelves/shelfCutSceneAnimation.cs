/*
 * Plays the arrival of a bought shelf. Reveal hides the shelf and its goods, switches to the cut
 * scene's camera, drops the shelf, removes the markings and gives the view back before the goods
 * appear. isShelfCutScene is set from the start until two seconds after that.
 */
namespace Tarnfield.Game;

/// <summary>Drops a newly bought shelf into its place.</summary>
public sealed class shelfCutSceneAnimation : Component
{
    private const float DropHeight = 30;
    private const float DropDelay = 0.8f;
    private const float DropSeconds = 1;
    private const float AdmireSeconds = 1.5f;
    private const float GoodsDelay = 0.1f;
    private const float CalmSeconds = 2;

    public CutSceneView view = null!;

    /// <summary>What marked the empty place.</summary>
    public List<MeshRenderer> shelfMeshRend = [];

    /// <summary>The goods on the shelf, which don't fall with it.</summary>
    public SceneObject DrinksObj = null!;

    /// <summary>The dust of its landing.</summary>
    public SceneObject? ParticleEffect;

    public void ShowCutScene(int shelfNo) => Run(Reveal(shelfManager.Instance.allShelf[shelfNo]));

    private IEnumerable<Wait> Reveal(SceneObject shelf)
    {
        // A call left over from an earlier run would clear the flag while this one plays.
        CancelCalls(DeActivateShelfFlag);
        GameManager.Instance.isShelfCutScene = true;
        DrinksObj.Hide();
        shelf.Hide();
        view.Enter();
        yield return Wait.Seconds(DropDelay);

        // Read before the shelf is raised, so that the fall ends exactly where the shelf stood.
        Vector3 place = shelf.Position;
        shelf.Position += Axis.Up * DropHeight;
        shelf.Show();
        yield return Wait.For(shelf.TweenMove(place, DropSeconds).Eased(Ease.OutCubic));

        foreach (MeshRenderer marking in shelfMeshRend) marking.Enabled = false;
        ParticleEffect?.Show();
        Owner.Require<SoundSource>().PlayOnce(SoundManager.Instance.ShelfPlaceSound);
        yield return Wait.Seconds(AdmireSeconds);

        ParticleEffect?.Hide();
        view.Leave();
        yield return Wait.Seconds(GoodsDelay);

        DrinksObj.Show();
        After(CalmSeconds, DeActivateShelfFlag);
    }

    private void DeActivateShelfFlag() => GameManager.Instance.isShelfCutScene = false;
}
