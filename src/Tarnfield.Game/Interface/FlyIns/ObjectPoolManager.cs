namespace Tarnfield.Game;

/// <summary>Keeps copies of a template for reuse. A copy is free again once it is hidden.</summary>
public sealed class ObjectPoolManager : Component
{
    public SceneObject parentObject = null!;

    private readonly List<SceneObject> objectPool = [];

    public void InitializeObjectPool(Template template, int poolSize)
    {
        objectPool.Clear();
        for (int i = 0; i < poolSize; i++) Grow(template);
    }

    public SceneObject GetPooledObject(Template template)
    {
        SceneObject free = objectPool.Find(pooled => !pooled.IsActive) ?? Grow(template);
        free.Show();
        return free;
    }

    private SceneObject Grow(Template template)
    {
        objectPool.Add(parentObject.Add(template.Build().Hidden()));
        return objectPool[^1];
    }
}
