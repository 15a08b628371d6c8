/*
 * Builds a GL program from embedded shader text and sets the inputs that its shaders share. The
 * constructor joins the switches and sources, compiles both stages, links them, and fixes the
 * block binding and texture units once. Place and SetAmount write to whichever program is current,
 * so Use must come before them.
 */
using Silk.NET.OpenGL;

namespace AnglerBay.Desktop.Rendering.Gpu;

/// <summary>One file of shaders/, which holds both stages, compiled with a set of switches.</summary>
internal sealed unsafe class ShaderProgram
{
    public const uint FrameBlock = 0;
    /// <summary>
    /// Units start at 1 because a sampler that is never set reads unit 0, which is also the default
    /// unit of GpuTexture.
    /// </summary>
    public const int ShadowMapUnit = 1;
    public const int LampMapUnit = 2;
    public const int MirrorUnit = 3;

    /// <summary>The name of each program by its handle, for <see cref="DrawWatch"/>.</summary>
    private static readonly Dictionary<uint, string> Names = [];

    private readonly GL _gl;
    private readonly uint _handle;
    private readonly int _placement;
    private readonly int _tint;
    private readonly int _amount;

    public ShaderProgram(GL gl, string name, params string[] switches)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Name = NameOf(name, switches);
        Names[_handle] = Name;
        // Switches come before both sources so that either can test them: MOVING becomes a line
        // "#define MOVING" at the top.
        var source = string.Concat(switches.Select(word => $"#define {word}\n")) + Read("common") + Read(name);
        uint[] stages =
        [
            Attach(ShaderType.VertexShader, "#define VERTEX\n" + source),
            Attach(ShaderType.FragmentShader, source),
        ];
        gl.LinkProgram(_handle);
        foreach (var stage in stages)
        {
            // The linked program keeps its own code. A deleted shader is only freed once it is
            // detached.
            gl.DetachShader(_handle, stage);
            gl.DeleteShader(stage);
        }
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader '{name}' does not link: {gl.GetProgramInfoLog(_handle)}");

        // Uniform1 writes to the current program, so this must come before the units are set. It
        // also leaves the new program in use.
        Use();
        var block = gl.GetUniformBlockIndex(_handle, "Frame");
        // GL returns the largest uint when the program has no active block of this name.
        if (block != uint.MaxValue)
            gl.UniformBlockBinding(_handle, block, FrameBlock);
        // A sampler missing from the program has location -1, which GL silently ignores, so all
        // three can be set for every shader.
        gl.Uniform1(gl.GetUniformLocation(_handle, "shadowMap"), ShadowMapUnit);
        gl.Uniform1(gl.GetUniformLocation(_handle, "lampMap"), LampMapUnit);
        gl.Uniform1(gl.GetUniformLocation(_handle, "mirrorImage"), MirrorUnit);
        _placement = gl.GetUniformLocation(_handle, "placement");
        _tint = gl.GetUniformLocation(_handle, "tint");
        _amount = gl.GetUniformLocation(_handle, "amount");
    }

    /// <summary>The file and its switches, as in "lit MOVING LAMPS".</summary>
    public string Name { get; }

    public static string NameOf(string name, params string[] switches) => string.Join(' ', switches.Prepend(name));

    public static string NameOf(uint handle) => Names.GetValueOrDefault(handle, $"program {handle}");

    /// <summary>The program last put to use.</summary>
    public static ShaderProgram? InUse { get; private set; }

    public void Use()
    {
        _gl.UseProgram(_handle);
        InUse = this;
    }

    public void Place(Matrix4x4 placement, Color tint)
    {
        // Sent untransposed: GL reads the row-major matrix by columns, so the shader multiplies it
        // with the vector on the right.
        _gl.UniformMatrix4(_placement, 1, false, (float*)&placement);
        _gl.Uniform4(_tint, tint.R, tint.G, tint.B, tint.A);
    }

    /// <summary>The one number that a shader may take; each says what it means by it.</summary>
    public void SetAmount(float amount) => _gl.Uniform1(_amount, amount);

    private uint Attach(ShaderType stage, string source)
    {
        var shader = _gl.CreateShader(stage);
        // GLSL wants the version ahead of everything but comments and white space, so it is added
        // here, before the switches.
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        return shader;
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }
}
