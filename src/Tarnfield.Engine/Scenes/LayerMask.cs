namespace Tarnfield.Engine;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    /// <summary>Every layer.</summary>
    public static LayerMask All => new(uint.MaxValue);

    /// <summary>Just these layers.</summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        foreach (int layer in layers) bits |= 1u << layer;
        return new LayerMask(bits);
    }

    /// <summary>This set without those layers.</summary>
    public LayerMask Except(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);

    /// <summary>Whether a layer is in the set.</summary>
    public bool Has(int layer) => (Bits & (1u << layer)) != 0;
}
