namespace Tarnfield.Game;

/// <summary>Shrinks its panel a little in a very wide window.</summary>
public sealed class PanelResAdjuster : Component
{
    public float minScale = 0.87f;
    public float maxScale = 1;
    public float resChangeThreshold = 1.9f;

    public void AdjustScaling() => Owner.LocalScale = new Vector3(Screen.Aspect >= resChangeThreshold ? minScale : maxScale);

    protected override void OnEnable() => AdjustScaling();
}
