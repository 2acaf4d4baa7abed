using System.Collections.Concurrent;

namespace Tarnfield.Content;

/// <summary>A kind of vehicle: its body, its paints, and what is added to make it itself.</summary>
public sealed class VehicleDesign(string name, BodyStyle body, Color[] paints, Action<ModelBuilder, BodyStyle, Color>? extras = null)
{
    private readonly ConcurrentDictionary<int, Model> models = [];

    public string Name { get; } = name;

    public BodyStyle Body { get; } = body;

    public int PaintCount => paints.Length;

    /// <summary>The model in one of its paints. All of them fit the same rig.</summary>
    public Model Painted(int paint) => models.GetOrAdd(paint, _ =>
    {
        ModelBuilder model = new();
        new Coachwork(model, Body, paints[paint]).Build();
        extras?.Invoke(model, Body, paints[paint]);
        return model.Build();
    });

    /// <summary>A fresh vehicle, not yet in play.</summary>
    public VehicleRig Build(int paint = 0) => new(this, paint);
}
