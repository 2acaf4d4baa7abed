namespace Tarnfield.Game;

/// <summary>
/// The painter of one washable part: each frame it washes a spot of the part's dirt mask at every coordinate the hose's rays
/// left in their slots since the last frame, after a clear or a clean-all asked for.
/// </summary>
public sealed class MaskCamera : Component
{
    /// <summary>One slot for each ray of the hose.</summary>
    public const int Slots = 19;

    /// <summary>A part without a colour texture of its own counts as one this wide, which sets how big a spot the brush makes.</summary>
    public const float TextureWidth = 1024;

    /// <summary>The brush square's side on a texture <see cref="TextureWidth"/> wide at brush size 1, in texels.</summary>
    private const float BrushTexels = 256;

    /// <summary>Clear the mask to dirty at the next pass.</summary>
    public bool firstFrame;

    /// <summary>Fill the mask clean at the next pass.</summary>
    public bool Clean_All_Texture;

    /// <summary>Slot i holds the texture coordinate at which ray i last met this part.</summary>
    public readonly Vector2?[] texturecord = new Vector2?[Slots];

    public float BrushSize;

    /// <summary>The mask, shared with the part's material.</summary>
    public DirtMask objMask = null!;

    private CleaningProcess? cleaning;

    /// <summary>The spot's width as a share of the mask: a larger brush size makes a smaller spot.</summary>
    public float SpotWidth => BrushTexels / (BrushSize * TextureWidth);

    /// <summary>The brush size that makes a spot so wide on a part whose coordinates span so far along its longer side.</summary>
    public static float SpotAt(float span, float width) => BrushTexels / TextureWidth * span / width;

    public void Clean_All() => Clean_All_Texture = true;

    public void RestMask() => firstFrame = true;

    protected override void OnCreate() => Bind();

    protected override void OnStart() => firstFrame = true;

    protected override void OnLateFrame() => Paint();

    /// <summary>Clears or fills the mask if asked, then washes a spot at each coordinate left in a slot, and empties the slots.</summary>
    public void Paint()
    {
        if (cleaning is not null) BrushSize = cleaning.BrushSize_Generic;
        if (firstFrame)
        {
            firstFrame = false;
            objMask.Clear();
        }

        if (Clean_All_Texture)
        {
            Clean_All_Texture = false;
            objMask.Fill();
        }

        for (int i = 0; i < Slots; i++)
        {
            if (texturecord[i] is not { } at) continue;
            objMask.Stamp(at, SpotWidth);
            texturecord[i] = null;
        }
    }

    private void Bind()
    {
        cleaning = Owner.Get<CleaningProcess>();
        if (cleaning is not null) BrushSize = cleaning.BrushSize_Generic;
    }
}
