namespace Content.Obstacles;

/// <summary>Triggers that hurt. They are kept a little smaller than what is seen, so that a near miss is a miss.</summary>
public static class Hurtboxes
{
    public const string Splits = ColliderTags.Danger;
    public const string Kills = ColliderTags.Fatal;
    public const string Burns = ColliderTags.ContinousDanger;

    public static BoxCollider AddHurtbox(this SceneObject parent, Vec3 size, Vec3 centre = default, string tag = Splits) =>
        parent.AddTrigger(tag, new BoxCollider { Size = size, Centre = centre });

    public static SphereCollider AddHurtball(this SceneObject parent, float radius, Vec3 centre = default) =>
        parent.AddTrigger(Splits, new SphereCollider { Radius = radius, Centre = centre });

    private static T AddTrigger<T>(this SceneObject parent, string tag, T collider)
        where T : PhysicsCollider
    {
        var holder = parent.AddChild("Hurtbox");
        holder.Tag = tag;
        collider.IsTrigger = true;
        return holder.Add(collider);
    }
}
