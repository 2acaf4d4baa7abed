namespace Tarnfield.Content;

/// <summary>The shut curtain, shown while another scene is built behind it.</summary>
public sealed class LoaderScene : ScenePlan
{
    /// <inheritdoc />
    public override IEnumerable<Action> Steps() => [AddCurtain];

    private void AddCurtain()
    {
        Canvas curtain = Add(PlayerPopups.Curtain());
        curtain.Show();
        The<ReloadHelper>().uIDoorAnimation = curtain.Require<UIDoorAnimation>();
    }
}
