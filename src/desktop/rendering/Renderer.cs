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

    /// <summary>What this frame's world is drawn from, once it is begun.</summary>
    private Land _land;

    /// <summary>The level of the water whose mirror the last frame needed, if it needed one.</summary>
    private float? _mirrorLevel;

    public Renderer(GL gl, Housekeeping housekeeping)
    {
        _gl = gl;
        _frameBlock = gl.GenBuffer();
        _shaders = new Shaders(gl);
        _scenery = new MergedScenery(gl, housekeeping);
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
        housekeeping.Sweeps(() =>
        {
            _models.Sweep();
            _signs.Sweep();
            _outlines.Sweep();
        });
        _rehearsal = new Rehearsal(gl, _shaders);
    }

    /// <summary>Whether every program has drawn in each state it is drawn in at the level of quality in force.</summary>
    public bool IsRehearsed => _rehearsal.IsDone;

    /// <summary>
    /// Draws with the programs in states they have not drawn in, as many as a frame can spare. Meanwhile what is new to
    /// the scenery is merged aside: on a launch, the whole town.
    /// </summary>
    public void Rehearse()
    {
        if (!_rehearsal.IsDone)
            _scenery.BeginMerging();
        ResetState();
        _rehearsal.Play();
    }

    /// <summary>
    /// Begins this frame's world, once the frame has been played: takes in what changed in the scenery and the lamps,
    /// makes the record of all that the land follows, and starts choosing the scenery's faces for it on a worker.
    /// </summary>
    /// <returns>What drawing the world will have the main thread wait for.</returns>
    public WorldWait BeginWorld()
    {
        if (Camera.Main is not { } camera)
            return WorldWait.NoWorld;
        var quality = Quality.Current;
        _picture = (
            (Display.Width + quality.Coarseness - 1) / quality.Coarseness,
            (Display.Height + quality.Coarseness - 1) / quality.Coarseness
        );
        var view = new View(camera, _picture, isSampledOnce: !quality.HasSmoothEdges);
        _scenery.Refresh();
        _lampMap.Refresh();
        _land = new Land(view, _picture, quality, quality.DetailReach, _scenery.Version, _lampMap.Version, new());
        _shadowMap.Fit(_scenery, _land);
        _scenery.BeginChoosing(_land);
        // Beside water the mirror is most likely needed again, and its faces are best chosen beside the eye's.
        if (quality.HasReflections && _mirrorLevel is { } level && !_mirror.IsKeptFor(_land))
            _scenery.BeginChoosing(_land.MirroredIn(level), isMirror: true);
        return _offscreen is not null && !_scenery.IsChoosing ? WorldWait.ForCopy : WorldWait.ForChoice;
    }

    /// <summary>Draws the world begun into its picture, which <see cref="CopyWorld"/> then puts in the window.</summary>
    /// <param name="waits">For a picture to be kept: what is new to the graphics card is made for this frame.</param>
    public void DrawWorld(bool waits = false)
    {
        var (view, quality, light) = (_land.View, _land.Quality, _land.Light);
        var lamps = light.LampsOn > 0 ? Extras.Lamps : Extras.None;
        var shadows = light.IsSunUp ? quality.Shadows : Extras.None;

        ResetState();
        _models.Gather(view);
        _lampMap.Bind();
        LookThrough(_land);
        if (shadows != Extras.None)
            _shadowMap.Bind(_scenery);
        BeginPicture(quality.HasSmoothEdges);

        // Only a plain picture of the world's own, as at Low, can have its land copied back into it. What the scenery
        // tells hides the people must be of this view too, so the land is drawn again when it was chosen for another.
        var keeping = _offscreen is { Samples: 0 } picture ? picture : null;
        if (keeping is null || !_scenery.HasChosenFor(_land) || !_stillLand.TryRestore(keeping, _land))
        {
            Clear(light.Horizon);
            _shaders.Lit(shadows | lamps).Use();
            _scenery.Draw(_land);
            if (keeping is not null)
                _stillLand.Offer(keeping, _land);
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
        if (isMirrored && !_mirror.TryReuse(_land))
            DrawMirrorImage(water!.Value.Level, lamps);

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
    }

    /// <summary>
    /// Has the driver start on what was drawn since the land, which it would otherwise start on only at the copy, so
    /// that the main thread can work beside it.
    /// </summary>
    public void HandOverWorld() => _gl.Flush();

    /// <summary>Puts the world drawn off-screen into the window. Drawn straight into the window, it is there already.</summary>
    public void CopyWorld()
    {
        if (_offscreen is null)
            return;
        // The interface may have been worked out since the world was drawn, and left a scissor of its own.
        _gl.Disable(EnableCap.ScissorTest);
        _offscreen.CopyToWindow(Display.Width, Display.Height);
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

    private void DrawMirrorImage(float waterLevel, Extras lamps)
    {
        var mirrored = _land.MirroredIn(waterLevel);
        LookThrough(mirrored);
        _mirror.BeginPicture();
        var program = _shaders.Lit(Extras.Mirror | lamps);
        program.Use();
        program.SetAmount(waterLevel);
        _gl.Enable(EnableCap.ClipDistance0);
        _scenery.Draw(mirrored, isMirror: true);
        _gl.Disable(EnableCap.ClipDistance0);
        _sky.Draw(mirrored.Light, mirrored.View);
        LookThrough(_land);
        ReturnToPicture();
        _isMirrorReady = true;
    }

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

    private void LookThrough(in Land land)
    {
        var uniforms = new FrameUniforms(land, _shadowMap, _lampMap);
        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.FrameBlock, _frameBlock);
        _gl.BufferData(
            BufferTargetARB.UniformBuffer,
            new ReadOnlySpan<FrameUniforms>(in uniforms),
            BufferUsageARB.StreamDraw
        );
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

/// <summary>What drawing a frame's world will have the main thread wait for, and so what the interface is worked out beside.</summary>
internal enum WorldWait
{
    /// <summary>There is no camera, and no world to draw.</summary>
    NoWorld,

    /// <summary>The faces that workers are choosing, if any are.</summary>
    ForChoice,

    /// <summary>The driver, to draw a world drawn off-screen with no faces to choose, before it is copied.</summary>
    ForCopy,
}
