/*
 * Compiles a vertex and a fragment shader and links them into one program. A failure at either
 * stage throws a DisplayException with the driver's log, so a constructed program is ready to use.
 */
using Silk.NET.OpenGL;

namespace FenwaDrift.Desktop;

/// <summary>A linked pair of GLSL 3.30 shaders.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new DisplayException($"A shader did not link: {gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => _gl.UseProgram(_handle);

    /// <summary>
    /// Gives -1 for a uniform the program lacks or has optimized away. OpenGL ignores values sent
    /// to -1, so callers needn't check.
    /// </summary>
    public int LocationOf(string uniform) => _gl.GetUniformLocation(_handle, uniform);

    public void Dispose() => _gl.DeleteProgram(_handle);

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        // The version must be the first line, so sources are written without one.
        _gl.ShaderSource(shader, $"#version 330 core\n{source}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new DisplayException($"A shader did not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // An attached shader is only marked for deletion, and goes when the program does.
        _gl.DeleteShader(shader);
    }
}
