using Desktop.Gpu;

namespace Desktop.Rendering;

/// <summary>Sorts what a viewpoint can see into solids, see-through things and casters of shadows.</summary>
internal sealed class DrawLists(SeeThroughQueue seeThrough)
{
    // Blend shapes may reach beyond the box of their mesh.
    private const float BlendedReach = 2f;

    // The shader looks the shadow up a little off the surface, towards its normal; this is more than that.
    private const float ShadowLiftReach = 2f;

    private static readonly RenderMaterial PlainMaterial = new();

    private Viewpoint view;
    private Frustum seen;
    private Frustum sunlit;
    private float? fogEnd;
    private float? fogStart;
    private bool areCastersGathered;

    public ref readonly Viewpoint View => ref view;
    public ShadowFrame Shadows { get; private set; }
    public MeshQueue Solids { get; } = new();
    public MeshQueue Casters { get; } = new();
    public SeeThroughQueue SeeThrough => seeThrough;
    public bool IsEmpty => Solids.IsEmpty && Casters.IsEmpty && seeThrough.IsEmpty;

    /// <summary>Whether a canvas group fades solids; they still hide their own far sides.</summary>
    public bool HasFadedSolids { get; private set; }

    public void Begin(in Viewpoint viewpoint)
    {
        view = viewpoint;
        Shadows = view.ShadowReach > 0f ? ShadowFrame.Fit(view) : default;
        (seen, sunlit) = (new Frustum(view.ViewProjection), new Frustum(Shadows.ViewProjection));
        HasFadedSolids = false;
        areCastersGathered = false;
        fogEnd = view.HasFog && view.Horizon == view.Light.FogColor ? view.Light.FogEnd : null;
        fogStart = view.HasFog ? view.Light.FogStart : null;
    }

    public void Add(Drawable drawable, float alpha)
    {
        HasFadedSolids |= alpha < 1f;
        switch (drawable)
        {
            case MeshView meshView:
                AddMesh(meshView, alpha);
                break;
            case ParticleEmitter { Mesh: { } mesh } emitter:
                AddParticles(emitter, mesh, alpha);
                break;
            case Graphic { Alpha: <= 0f }:
            case ParticleEmitter { Particles.IsEmpty: true } or Trail { Points.Length: < 2 }:
                break;
            default:
                AddFlat(drawable, alpha);
                break;
        }
    }

    /// <summary>
    /// Adds the shadow that a drawable casts, ahead of all else, so that the map can be drawing while the rest is
    /// gathered. Once this has been called, <see cref="Add"/> leaves shadows alone.
    /// </summary>
    public void AddCaster(Drawable drawable)
    {
        areCastersGathered = true;
        if (drawable is not MeshView { CastsShadow: true } meshView || view.ShadowReach <= 0f)
            return;

        var (mesh, model, weights, box) = Shape(meshView);
        if (!sunlit.Touches(box) || box.Reach == Vec3.Zero || mesh.Surfaces.Length == 0)
            return;

        for (var slot = 0; slot < Math.Min(meshView.Materials.Count, mesh.Surfaces.Length); slot++)
        {
            var material = meshView.Materials[slot];
            if (BlocksTheSun(material))
                Casters.Add(MeshDraw.Of(mesh, slot, material, model, Rgba.White, weights).Bare(), 0f);
        }
    }

    private static (Mesh Mesh, Mat4 Model, float[]? Weights, WorldBox Box) Shape(MeshView meshView)
    {
        var (mesh, model) = (meshView.Mesh, meshView.Transform.DrawnMatrix);
        var weights = mesh.BlendShapes.Length > 0 && meshView.BlendWeights.ContainsAnyExcept(0f)
            ? meshView.BlendWeights
            : null;
        var box = WorldBox.Around(mesh.Min, mesh.Max, model);
        return (mesh, model, weights, weights is null ? box : box with { Reach = box.Reach * BlendedReach });
    }

    private void AddMesh(MeshView meshView, float alpha)
    {
        var (mesh, model, weights, box) = Shape(meshView);
        var isSeen = seen.Touches(box) && !IsLostInFog(box);
        var isCaster = !areCastersGathered && meshView.CastsShadow && view.ShadowReach > 0f && sunlit.Touches(box);
        if (!isSeen && !isCaster || box.Reach == Vec3.Zero || mesh.Surfaces.Length == 0)
            return;

        var tint = Rgba.White with { A = alpha };
        var spared = isSeen ? Spared(box) : ShaderFeatures.None;
        for (var slot = 0; slot < meshView.Materials.Count; slot++)
        {
            var (material, isCoat) = (meshView.Materials[slot], slot >= mesh.Surfaces.Length);
            var surface = Math.Min(slot, mesh.Surfaces.Length - 1);
            var draw = MeshDraw.Of(mesh, surface, material, model, tint, weights, spared);
            if (isSeen)
                Queue(draw, material.IsOpaque && !isCoat, meshView.Order, view.DepthOf(box.Centre));
            if (isCaster && !isCoat && BlocksTheSun(material))
                Casters.Add(draw.Bare(), 0f);
        }
    }

    /// <summary>
    /// What a box can do without: the shadow map where it lies outside it, and the fog where it is nearer than the fog
    /// begins.
    /// </summary>
    private ShaderFeatures Spared(in WorldBox box)
    {
        var spared = ShaderFeatures.None;
        var lifted = box with { Reach = box.Reach + new Vec3(ShadowLiftReach * Shadows.TexelWidth) };
        if (view.ShadowReach <= 0f || !sunlit.Touches(lifted))
            spared |= ShaderFeatures.Shadowed;
        if (fogStart is { } start && view.DepthOf(box.Centre) + Vec3.Dot(Vec3.Abs(view.Forward), box.Reach) <= start)
            spared |= ShaderFeatures.Fogged;
        return spared;
    }

    /// <summary>
    /// Whether a box lies wholly where the fog has become the sky behind it, so that drawing it would change no pixel.
    /// </summary>
    private bool IsLostInFog(in WorldBox box) =>
        fogEnd is { } end && view.DepthOf(box.Centre) - Vec3.Dot(Vec3.Abs(view.Forward), box.Reach) >= end;

    private static bool BlocksTheSun(RenderMaterial material) =>
        material is { Shading: Shading.Lit or Shading.Unlit, HasTransparency: false, Color.A: > 0.6f };

    private void AddParticles(ParticleEmitter emitter, Mesh mesh, float alpha)
    {
        var material = emitter.Material ?? PlainMaterial;
        var space = emitter.IsLocal ? emitter.Transform.DrawnMatrix : Mat4.Identity;
        foreach (ref readonly var particle in emitter.Particles)
        {
            var model = Mat4.CreateScale(emitter.SizeOf(particle))
                * Mat4.CreateFromQuaternion(Quat.About(particle.SpinAxis, particle.Angle));
            model.Translation = particle.Position;
            model *= space;

            var color = emitter.ColorOf(particle);
            var draw = MeshDraw.Of(mesh, 0, material, model, color with { A = color.A * alpha }, weights: null);
            Queue(draw, material.IsOpaque && color.A >= 1f, emitter.Order, view.DepthOf(model.Translation));
        }
    }

    private void Queue(in MeshDraw draw, bool isSolid, int order, float depth)
    {
        if (isSolid)
            Solids.Add(draw, depth);
        else if (draw.Instance.Color.A > 0f)
            seeThrough.Add(draw, order, depth);
    }

    private void AddFlat(Drawable flat, float alpha)
    {
        var model = flat.Transform.DrawnMatrix;
        var isSeen = flat switch
        {
            TextLabel label => FacesTheEye(model) && seen.Touches(WorldBox.Around(TextPainter.Reach(label), model)),
            SpriteView sprite => seen.Touches(WorldBox.Around(Box2.Around(Vec2.Zero, Vec2.Abs(sprite.Size)), model)),
            _ => true,
        };
        if (isSeen)
            seeThrough.Add(flat, alpha, view.DepthOf(model.Translation));
    }

    private bool FacesTheEye(in Mat4 model) =>
        Vec3.Dot(Vec3.Cross(model.Right, model.Up), view.SightTo(model.Translation)) > 0f;
}
