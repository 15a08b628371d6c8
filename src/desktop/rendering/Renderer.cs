using AnglerBay.Desktop.Rendering.Gpu;
using AnglerBay.Desktop.Rendering.Scenery;
using Silk.NET.OpenGL;

namespace AnglerBay.Desktop.Rendering;

/// <summary>Draws the world through the main camera. What it makes on the graphics card goes with the window.</summary>
internal sealed class Renderer
{
    /// <summary>The nearest share of the depth range: markers drawn within it cover the world, yet hide their own backs.</summary>
    private const double MarkerDepth = 0.01;

    public const uint SmoothingSamples = 4;

    private readonly GL _gl;
    private readonly uint _frameBlock;
    private readonly Shaders _shaders;
    private readonly MergedScenery _scenery;
    private readonly ShadowMap _shadowMap;
    private readonly LampMap _lampMap;
    private readonly Mirror _mirror;
    private readonly ModelPass _models;
    private readonly SkyPass _sky;
    private readonly WaterPass _water;
    private readonly SignPass _signs;
    private readonly EffectsPass _effects;
    private readonly OutlinePass _outlines;
    private readonly StillLand _stillLand;
    private readonly Rehearsal _rehearsal;
    private OffscreenPicture? _offscreen;

    /// <summary>
    /// Whether the mirror's programs have drawn. A software driver readies a program only as it first draws with it,
    /// which can take a frame's time; so that happens as soon as water first comes into view, mostly while the game
    /// is loading, and not as the player first comes near it.
    /// </summary>
    private bool _isMirrorReady;

    /// <summary>The size of the picture that the world is drawn into this frame.</summary>
    private (int Width, int Height) _picture;

    /// <summary>The view whose faces are being chosen, until the world is drawn through it.</summary>
    private View? _begun;

    /// <summary>The level of the water whose mirror the last frame needed, if it needed one.</summary>
    private float? _mirrorLevel;

    public Renderer(GL gl)
    {
        _gl = gl;
        _frameBlock = gl.GenBuffer();
        _shaders = new Shaders(gl);
        _scenery = new MergedScenery(gl);
        _shadowMap = new ShadowMap(gl, _shaders);
        _lampMap = new LampMap(gl);
        _mirror = new Mirror(gl);
        _models = new ModelPass(gl);
        _sky = new SkyPass(gl, _shaders);
        _water = new WaterPass(gl);
        _signs = new SignPass(gl, _shaders);
        _effects = new EffectsPass(gl, _shaders);
        _outlines = new OutlinePass(gl, _shaders);
        _stillLand = new StillLand(gl);
        _rehearsal = new Rehearsal(gl, _shaders);
    }

    /// <summary>Whether every program has drawn in each state it is drawn in at the level of quality in force.</summary>
    public bool IsRehearsed => _rehearsal.IsDone;

    /// <summary>Draws with the programs in states they have not drawn in, as many as a frame can spare.</summary>
    public void Rehearse()
    {
        ResetState();
        _rehearsal.Play();
    }

    /// <summary>
    /// Starts choosing the scenery's faces for this frame's view, on a worker, while the interface is being painted.
    /// Called once the frame has been played; <see cref="DrawWorld"/> calls it if nothing else has.
    /// </summary>
    public void BeginWorld()
    {
        if (Camera.Main is not { } camera)
            return;
        var quality = Quality.Current;
        _picture = (
            (Display.Width + quality.Coarseness - 1) / quality.Coarseness,
            (Display.Height + quality.Coarseness - 1) / quality.Coarseness
        );
        var view = new View(camera, _picture, isSampledOnce: !quality.HasSmoothEdges);
        _scenery.Refresh();
        _scenery.BeginChoosing(view, quality.DetailReach);
        // Beside water the mirror is most likely needed again, and its faces are best chosen beside the eye's.
        if (quality.HasReflections && _mirrorLevel is { } level && !_mirror.IsKeptFor(view))
            _scenery.BeginChoosing(view.MirroredIn(level), MirrorDetailReach, isMirror: true);
        _begun = view;
    }

    /// <summary>
    /// Whether the world begun is to be drawn off-screen with no faces being chosen for it. The main thread then hands
    /// the world over at once, and would only wait for the driver to finish drawing it before it can be copied.
    /// </summary>
    public bool WaitsToCopy => _begun is not null && _offscreen is not null && !_scenery.IsChoosing;

    /// <param name="waits">For a picture to be kept: what is new to the graphics card is made for this frame.</param>
    /// <param name="meanwhile">
    /// Work without drawing of its own, done while the driver draws the world, before the world is copied.
    /// </param>
    public void DrawWorld(bool waits = false, Action? meanwhile = null)
    {
        if (_begun is null)
            BeginWorld();
        if (_begun is not { } view)
        {
            DrawNothing();
            meanwhile?.Invoke();
            return;
        }
        _begun = null;
        var (quality, light) = (Quality.Current, new Daylight());
        var lamps = light.LampsOn > 0 ? Extras.Lamps : Extras.None;
        var shadows = light.IsSunUp ? quality.Shadows : Extras.None;

        ResetState();
        _models.Gather(view);
        _lampMap.Bind();
        _shadowMap.Fit(_scenery, light.ToSun);
        var uniforms = LookThrough(view, light);
        if (shadows != Extras.None)
            _shadowMap.Bind(_scenery);
        BeginPicture(quality.HasSmoothEdges);

        // Only a plain picture of the world's own, as at Low, can have its land copied back into it. What the scenery
        // tells hides the people must be of this view too, so the land is drawn again when it was chosen for another.
        var keeping = _offscreen is { Samples: 0 } picture ? picture : null;
        var sources = new StillLand.Sources(_scenery.Version, _lampMap.Version, quality.DetailReach);
        if (
            keeping is null
            || !_scenery.HasChosenFor(view, quality.DetailReach)
            || !_stillLand.TryRestore(keeping, uniforms, sources)
        )
        {
            Clear(light.Horizon);
            _shaders.Lit(shadows | lamps).Use();
            _scenery.Draw(view, quality.DetailReach);
            if (keeping is not null)
                _stillLand.Offer(keeping, uniforms, sources);
        }
        ReturnToPicture();
        _models.LeaveOutHidden(_scenery);
        _models.Draw(Surface.Lit, _shaders.Lit(Extras.Moving | shadows | lamps));
        _sky.Draw(light, view);

        var water = _water.Gather(view, _scenery);
        _effects.Gather(view, _scenery);
        var mirrorStrength = water is { } near && quality.HasReflections ? Mirror.StrengthAt(near.Distance) : 0;
        var isMirrored = mirrorStrength > 0 || (water is not null && quality.HasReflections && !_isMirrorReady);
        _mirrorLevel = isMirrored ? water!.Value.Level : null;
        if (isMirrored && !_mirror.TryReuse(view))
            DrawMirrorImage(view, light, lamps, water!.Value.Level);

        _gl.Enable(EnableCap.Blend);
        if (_models.Has(Surface.Unlit))
            _models.Draw(Surface.Unlit, _shaders.Unlit);
        _gl.DepthMask(false);
        if (water is not null)
            _water.Draw(_shaders.Water(isMirrored ? lamps | Extras.Mirror : lamps), mirrorStrength);
        _signs.Draw(view);
        _effects.DrawInWorld(view, light);
        _outlines.Draw(view, _picture.Height, waits);
        if (_models.Has(Surface.Marker))
            DrawMarkers();
        if (meanwhile is not null)
        {
            // The driver starts on what was drawn since the land only once it is handed over, else at the copy.
            _gl.Flush();
            meanwhile();
            // The interface painter may have left a framebuffer or a scissor of its own, which the copy would follow.
            ReturnToPicture();
            _gl.Disable(EnableCap.ScissorTest);
        }
        _offscreen?.CopyToWindow(Display.Width, Display.Height);
    }

    public void DrawOverInterface()
    {
        ResetState();
        _gl.Disable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.Blend);
        _gl.Viewport(0, 0, (uint)Display.Width, (uint)Display.Height);
        _effects.DrawOnScreen();
    }

    /// <summary>Clears the window. The off-screen picture is kept for the world to be drawn into again.</summary>
    public void DrawNothing()
    {
        ResetState();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Viewport(0, 0, (uint)Display.Width, (uint)Display.Height);
        Clear(Color.Black);
    }

    private void DrawMirrorImage(in View view, in Daylight light, Extras lamps, float waterLevel)
    {
        var mirrored = view.MirroredIn(waterLevel);
        LookThrough(mirrored, light);
        _mirror.BeginPicture();
        var program = _shaders.Lit(Extras.Mirror | lamps);
        program.Use();
        program.SetAmount(waterLevel);
        _gl.Enable(EnableCap.ClipDistance0);
        _scenery.Draw(mirrored, MirrorDetailReach, isMirror: true);
        _gl.Disable(EnableCap.ClipDistance0);
        _sky.Draw(light, mirrored);
        LookThrough(view, light);
        ReturnToPicture();
        _isMirrorReady = true;
    }

    private static float MirrorDetailReach => Quality.Current.DetailReach / Mirror.Coarseness;

    private void DrawMarkers()
    {
        _gl.DepthMask(true);
        _gl.DepthRange(0, MarkerDepth);
        _models.Draw(Surface.Marker, _shaders.Marker);
        _gl.DepthRange(0, 1d);
    }

    /// <summary>The window itself serves when the picture is its size and without smoothing.</summary>
    private void BeginPicture(bool hasSmoothEdges)
    {
        var samples = hasSmoothEdges ? SmoothingSamples : 0;
        var isWindow = samples == 0 && _picture == (Display.Width, Display.Height);
        if (
            _offscreen is { } old
            && (isWindow || (old.Width, old.Height, old.Samples) != (_picture.Width, _picture.Height, samples))
        )
        {
            old.Dispose();
            _offscreen = null;
        }
        if (!isWindow)
            _offscreen ??= new OffscreenPicture(_gl, _picture.Width, _picture.Height, samples);
        ReturnToPicture();
    }

    private void Clear(Color ground)
    {
        _gl.ClearColor(ground.R, ground.G, ground.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    private void ReturnToPicture()
    {
        if (_offscreen is null)
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        else
            _offscreen.Bind();
        _gl.Viewport(0, 0, (uint)_picture.Width, (uint)_picture.Height);
    }

    private FrameUniforms LookThrough(in View view, in Daylight light)
    {
        var uniforms = new FrameUniforms(view, light, Quality.Current, _shadowMap, _lampMap, _picture);
        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.FrameBlock, _frameBlock);
        _gl.BufferData(
            BufferTargetARB.UniformBuffer,
            new ReadOnlySpan<FrameUniforms>(in uniforms),
            BufferUsageARB.StreamDraw
        );
        return uniforms;
    }

    /// <summary>The interface painter shares the context and leaves it as it pleases.</summary>
    private void ResetState()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.Blend);
        _gl.Enable(EnableCap.Multisample);
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.DepthMask(true);
        _gl.ColorMask(true, true, true, true);
        _gl.StencilMask(byte.MaxValue);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha,
            BlendingFactor.OneMinusSrcAlpha,
            BlendingFactor.One,
            BlendingFactor.OneMinusSrcAlpha
        );
    }
}
