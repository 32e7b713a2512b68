/*
 * Builds a program from shader sources embedded in the assembly. The constructor compiles both
 * stages behind a shared preamble, links them, and then sets the shadow samplers' units and the
 * frame block's binding, which the program remembers. Before a draw, call Use and then SetObject,
 * because uniforms are written to whichever program is in use.
 */
using Silk.NET.OpenGL;

namespace Zephrad.Desktop;

/// <summary>A pair of shaders from the shaders folder. What changes from draw to draw goes into its one array, <c>object</c>.</summary>
sealed unsafe class ShaderProgram
{
    public const TextureUnit NearShadowUnit = TextureUnit.Texture1, FarShadowUnit = TextureUnit.Texture2;
    public const uint FrameBinding = 0;

    readonly GL gl;
    readonly uint handle;
    readonly int objectLocation;

    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants the version ahead of all other code, and the defines precede the common
        // source so that it can test them too.
        string preamble = $"#version 330 core\n{string.Concat(defines.Select(define => $"#define {define}\n"))}{Source("common.glsl")}";
        Attach(ShaderType.VertexShader, preamble + Source($"{name}.vert"));
        Attach(ShaderType.FragmentShader, preamble + Source($"{name}.frag"));
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader does not link: {gl.GetProgramInfoLog(handle)}");

        Use();
        objectLocation = gl.GetUniformLocation(handle, "object");
        gl.Uniform1(gl.GetUniformLocation(handle, "nearShadow"), NearShadowUnit - TextureUnit.Texture0);
        gl.Uniform1(gl.GetUniformLocation(handle, "farShadow"), FarShadowUnit - TextureUnit.Texture0);
        // The value uint.MaxValue is GL's invalid index, returned when the linked program has no
        // active Frame block.
        if (gl.GetUniformBlockIndex(handle, "Frame") is var block and not uint.MaxValue)
            gl.UniformBlockBinding(handle, block, FrameBinding);
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>
    /// Counts in whole vectors of 16 bytes: a struct of 48 fills three elements of the array.
    /// </summary>
    public void SetObject<T>(T values) where T : unmanaged =>
        gl.Uniform4(objectLocation, (uint)(sizeof(T) / sizeof(Vector4)), (float*)&values);

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // While attached, the shader is only marked for deletion, so linking still works.
        gl.DeleteShader(shader);
    }
}
