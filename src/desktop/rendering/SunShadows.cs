using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zephrad.Desktop;

/// <summary>
/// A sharp map just ahead of the camera, drawn every frame over a copy of the shadows of what stands still, and a coarse one of
/// the scenery, drawn now and then.
/// </summary>
sealed class SunShadows
{
    const int FarTexels = 1792;
    const float FarReach = 520, FarDrift = 140;
    const float IndoorReach = 11, IndoorDepthReach = 30;

    public const float NearDepthReach = 180;

    /// <summary>How much of its reach the near map lies ahead of the camera.</summary>
    const float Lead = 0.72f;

    /// <summary>The next far map is drawn this many casters a frame, since all at once would be felt as a jolt.</summary>
    const int CastersPerFrame = 12;

    /// <summary>
    /// When the old map no longer fits at all, as on arriving in the city, the new one is drawn faster, but still not at once:
    /// for the few frames that it takes, the far shadows are missing or out of place, which nobody sees under the countdown.
    /// </summary>
    const int UrgentCastersPerFrame = 60;

    readonly List<MeshRenderer> undrawn = [];
    readonly StillShadows still;
    (Lighting? Light, Vector3 ToSun) farLight;
    int sceneryCount;
    Vector3 farCenter;
    ShadowMap nextFar;
    bool isUrgent;

    public SunShadows(GL gl, GpuCache<Mesh, GpuMesh> meshes)
    {
        var depthShader = new ShaderProgram(gl, "depth");
        Near = new ShadowMap(gl, ShaderProgram.NearShadowUnit, depthShader, meshes);
        still = new StillShadows(() => new ShadowMap(gl, ShaderProgram.NearShadowUnit, depthShader, meshes));
        Far = new ShadowMap(gl, ShaderProgram.FarShadowUnit, depthShader, meshes);
        nextFar = new ShadowMap(gl, ShaderProgram.FarShadowUnit, depthShader, meshes);
    }

    public ShadowMap Near { get; }
    public ShadowMap Far { get; private set; }

    public void Draw(VisibleSet visible, in Viewpoint view, Lighting light, QualityLevel quality)
    {
        DrawFar(light.IsOutdoors ? CollectionsMarshal.AsSpan(visible.Scenery) : [], view.Eye, light);

        var (reach, depthReach) = light.IsOutdoors ? (quality.ShadowReach, NearDepthReach) : (IndoorReach, IndoorDepthReach);
        var (center, texels) = (view.Eye + view.Forward * (reach * Lead), quality.ShadowTexels);
        ShadowMap? stillMap = null;
        if (light.IsOutdoors)
            stillMap = still.Prepare(light.ToSun, center, reach, texels, quality.DetailShare);
        else
            still.Forget();

        if (stillMap is not null && Near.BeginFrom(stillMap, light.ToSun, center, reach, texels))
        {
            Near.Add(still.NotHeld(visible.Casters));
        }
        else
        {
            Near.Begin(light.ToSun, center, reach, depthReach, texels);
            Near.Add(CollectionsMarshal.AsSpan(visible.Casters));
        }

        Near.Bind();
        Far.Bind();
    }

    void DrawFar(ReadOnlySpan<MeshRenderer> scenery, Vector3 eye, Lighting light)
    {
        float drift = Vector3.Distance(eye, farCenter);
        bool cannotWait = farLight != (light, light.ToSun) || drift > 2 * FarDrift;
        if (cannotWait || drift > FarDrift || scenery.Length != sceneryCount)
        {
            isUrgent = cannotWait;
            (farLight, sceneryCount, farCenter) = ((light, light.ToSun), scenery.Length, eye);
            nextFar.Begin(light.ToSun, eye, FarReach, FarReach * 2, light.IsOutdoors ? FarTexels : 1);
            undrawn.Clear();
            undrawn.AddRange(scenery);
        }
        else if (undrawn.Count == 0)
        {
            return;
        }

        // The very first map has nothing to stand in for it while it is drawn.
        int batch = !isUrgent ? CastersPerFrame : Far.IsReady ? UrgentCastersPerFrame : undrawn.Count;
        int kept = Math.Max(0, undrawn.Count - batch);
        nextFar.Add(CollectionsMarshal.AsSpan(undrawn)[kept..]);
        CollectionsMarshal.SetCount(undrawn, kept);
        if (kept == 0)
            (Far, nextFar) = (nextFar, Far);
    }
}
