/*
 * Builds a program from embedded source files and gives access to its uniforms. The constructor
 * puts a shared header before both stages, compiles and links them, and ties the samplers and the
 * Frame block to fixed slots; a failure to compile or link throws with the driver's log. Callers
 * look a location up once with Find, then call Use before Set, because Set writes to whichever
 * program is in use.
 */
using Silk.NET.OpenGL;

namespace Backblast.Desktop;

/// <summary>A linked pair of shaders from the <c>shaders</c> folder.</summary>
internal sealed unsafe class ShaderProgram
{
    public const int PictureUnit = 0;
    public const int ShadowUnit = 1;
    public const uint FrameBinding = 0;

    private readonly GL _gl;
    private readonly uint _handle;

    /// <param name="gl">The context.</param>
    /// <param name="name">The name of the .vert and .frag files.</param>
    /// <param name="vertexLibrary">A file of functions that the vertex shader needs.</param>
    /// <param name="defines">The switches to compile with.</param>
    public ShaderProgram(GL gl, string name, string? vertexLibrary = null, params IEnumerable<string> defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // The version line has to come first in a shader, and the switches precede the common code
        // so that they apply there too.
        var header = $"#version 330 core\n#define MAX_BONES {SkinRenderer.MaxBones}\n"
            + string.Concat(defines.Select(define => $"#define {define}\n")) + Read("common.glsl");
        var library = vertexLibrary is null ? "" : Read(vertexLibrary);
        Attach(ShaderType.VertexShader, header + library + Read($"{name}.vert"));
        Attach(ShaderType.FragmentShader, header + Read($"{name}.frag"));
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"Shader '{name}' does not link: {gl.GetProgramInfoLog(_handle)}");
        }

        // The sampler units below are set on the program in use, so it has to be this one.
        Use();
        gl.Uniform1(Find("picture"), PictureUnit);
        gl.Uniform1(Find("shadowMap"), ShadowUnit);
        // OpenGL gives the largest uint for a block that the program lacks.
        if (gl.GetUniformBlockIndex(_handle, "Frame") is var block and not uint.MaxValue)
        {
            gl.UniformBlockBinding(_handle, block, FrameBinding);
        }
    }

    public void Use() => _gl.UseProgram(_handle);

    /// <summary>The location of a uniform; setting one that the program lacks does nothing.</summary>
    public int Find(string uniform) => _gl.GetUniformLocation(_handle, uniform);

    public void Set(int location, Vector4 value) => _gl.Uniform4(location, value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Sent untransposed: OpenGL reads each row in memory as a column, so matrix times column
    /// vector in a shader equals row vector times matrix here.
    /// </summary>
    public void Set(int location, Matrix4x4 value) => _gl.UniformMatrix4(location, 1, false, (float*)&value);

    public void Set(int location, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            _gl.Uniform4(location, (uint)values.Length, (float*)first);
        }
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A {type} does not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_handle, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        _gl.DeleteShader(shader);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
