using Silk.NET.OpenGL;

namespace Zephrad.Desktop;

/// <summary>A sharp map just ahead of the camera, drawn every frame, and a coarse one of the scenery, drawn now and then.</summary>
sealed class SunShadows
{
    const int FarTexels = 2048;
    const float FarReach = 560, FarDrift = 140, NearDepthReach = 180;
    const float IndoorReach = 11, IndoorDepthReach = 30;

    /// <summary>How much of its reach the near map lies ahead of the camera.</summary>
    const float Lead = 0.72f;

    (Lighting? Light, Vector3 ToSun, int SceneryCount) farContents;
    Vector3 farCenter;

    public SunShadows(GL gl, GpuCache<Mesh, GpuMesh> meshes)
    {
        var depthShader = new ShaderProgram(gl, "depth");
        Near = new ShadowMap(gl, ShaderProgram.NearShadowUnit, depthShader, meshes);
        Far = new ShadowMap(gl, ShaderProgram.FarShadowUnit, depthShader, meshes);
    }

    public ShadowMap Near { get; }
    public ShadowMap Far { get; }

    public void Draw(VisibleSet visible, in Viewpoint view, Lighting light, QualityLevel quality)
    {
        var contents = (light, light.ToSun, light.IsOutdoors ? visible.Scenery.Count : 0);
        if (contents != farContents || Vector3.Distance(view.Eye, farCenter) > FarDrift)
        {
            (farContents, farCenter) = (contents, view.Eye);
            Far.Draw(visible.Scenery, light.ToSun, farCenter, FarReach, FarReach * 2, light.IsOutdoors ? FarTexels : 1);
        }

        var (reach, depthReach) = light.IsOutdoors ? (quality.ShadowReach, NearDepthReach) : (IndoorReach, IndoorDepthReach);
        Near.Draw(visible.Casters, light.ToSun, view.Eye + view.Forward * (reach * Lead), reach, depthReach, quality.ShadowTexels);
    }
}
