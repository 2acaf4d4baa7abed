namespace Tarnfield.Engine;

/// <summary>Puts a figure's limbs where they should be, in world space, by turning the joints that carry them.</summary>
public static class Reach
{
    /// <summary>
    /// Bends a limb of two bones, whose root, middle and end joints each hang from the one before, so that its end is at
    /// a goal, or as near it as the limb is long. The middle joint (an elbow or a knee) bends out towards a direction.
    /// </summary>
    public static void Limb(SceneObject root, SceneObject middle, SceneObject end, Vector3 goal, Vector3 bendTowards)
    {
        Vector3 start = root.Position;
        float upper = Vector3.Distance(start, middle.Position), lower = Vector3.Distance(middle.Position, end.Position);
        Vector3 along = (goal - start).Unit();
        if (along == Vector3.Zero || upper <= 0 || lower <= 0) return;

        // Kept a hair short of straight and of folded, where the bend's direction is lost.
        float reach = Math.Clamp(Vector3.Distance(start, goal), Math.Abs(upper - lower) * 1.001f + 1e-4f, (upper + lower) * 0.999f);
        Vector3 across = (bendTowards - Vector3.Dot(bendTowards, along) * along).Unit();
        if (across == Vector3.Zero) across = (middle.Position - start - Vector3.Dot(middle.Position - start, along) * along).Unit();

        float ahead = (upper * upper - lower * lower + reach * reach) / (2 * reach);
        Vector3 bend = start + along * ahead + across * MathF.Sqrt(Math.Max(0, upper * upper - ahead * ahead));
        Aim(root, middle.Position, bend);
        Aim(middle, end.Position, start + along * reach);
    }

    /// <summary>Turns a head towards a point by a share of the way, and never further round than so many degrees.</summary>
    public static void Look(SceneObject head, Vector3 point, float share, float mostDegrees)
    {
        Vector3 towards = (point - head.Position).Unit();
        if (towards == Vector3.Zero || share <= 0) return;
        Quaternion turn = Turn.Towards(Quaternion.Identity, Arc(head.Forward, towards), mostDegrees);
        head.Rotation = Quaternion.Slerp(Quaternion.Identity, turn, Maths.Clamp01(share)) * head.Rotation;
    }

    /// <summary>The least turn that carries one direction onto another.</summary>
    public static Quaternion Arc(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Unit(), to.Unit());
        float dot = Vector3.Dot(from, to);
        if (dot > -0.99999f) return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + dot));

        Vector3 side = Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Axis.Up).Unit();
        return new Quaternion(side, 0);
    }

    /// <summary>Turns a joint the least way that carries a point that it carries from where it is to a place.</summary>
    private static void Aim(SceneObject joint, Vector3 from, Vector3 to) =>
        joint.Rotation = Arc(from - joint.Position, to - joint.Position) * joint.Rotation;
}
