using Silk.NET.OpenGL;

namespace Backblast.Desktop;

/// <summary>
/// Draws the live world as its cameras see it, one over another, and the interface over that. The sun's shadows are
/// drawn once a frame, for the first camera, and serve the others too.
/// </summary>
public sealed class FrameRenderer
{
    private readonly GL _gl;
    private readonly GpuAssets _assets;
    private readonly ModelList _models;
    private readonly SceneTarget _target;
    private readonly ShadowPass _shadows;
    private readonly SurfacePass _surfaces;
    private readonly SkyPass _sky;
    private readonly EffectPass _effects;
    private readonly ImageEffectPass _imageEffects;
    private readonly InterfacePass _interface;
    private readonly ShaderWarmUp _warmUp;
    private readonly uint _frameConstants;
    private World? _world;
    private bool _isNewScene;
    private bool _isOldSceneLeft;
    private int _triangleCount;

    internal FrameRenderer(GL gl, bool alwaysMultisample)
    {
        _gl = gl;
        _assets = new GpuAssets(gl);
        _models = new ModelList(_assets);
        _target = !alwaysMultisample && SoftwareTarget.Suits(gl) ? new SoftwareTarget(gl) : new MultisampledTarget(gl);
        _shadows = new ShadowPass(gl, _models, showsFrameBefore: IsDrawnOnProcessor);
        _surfaces = new SurfacePass(gl, _assets, _models, _target);
        _effects = new EffectPass(gl, _assets, _surfaces);
        _sky = new SkyPass(gl);
        _imageEffects = new ImageEffectPass(gl);
        _interface = new InterfacePass(gl, _assets);
        _warmUp = new ShaderWarmUp(gl, _assets, _surfaces, _effects);
        _frameConstants = gl.GenBuffer();
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.FrameBinding, _frameConstants);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>The number of meshes held on the graphics card.</summary>
    public int MeshCount => _assets.MeshCount;

    /// <summary>The number of textures held on the graphics card.</summary>
    public int TextureCount => _assets.TextureCount;

    /// <summary>The number of triangles of the models that were in view in the last frame, counted for each camera.</summary>
    public int TriangleCount => _triangleCount;

    /// <summary>
    /// Whether the driver draws on the processor. Its pixels are then filled on other threads well after the calls
    /// that ask for them, so the window is better shown while the next frame is under way.
    /// </summary>
    internal bool IsDrawnOnProcessor => _target is SoftwareTarget;

    /// <summary>Draws the frame whole, into the window's picture.</summary>
    internal void Draw()
    {
        DrawScene();
        Compose();
    }

    /// <summary>Draws the world, but not yet into the window's picture.</summary>
    internal void DrawScene()
    {
        WatchForSceneLoads();
        _triangleCount = 0;
        foreach (var camera in Camera.DrawnIntoTextures)
        {
            DrawWorld(new View(camera), _assets.TargetOf(camera.Target!), isFirst: false);
        }

        var cameras = Camera.Drawn;
        if (cameras.IsEmpty)
        {
            BeginSolids();
            _target.Begin(CameraClear.Color, Color.Black);
        }

        for (var i = 0; i < cameras.Length; i++)
        {
            DrawWorld(new View(cameras[i]), _target, isFirst: i == 0);
        }

        _warmUp.DrawNext();
    }

    /// <summary>Puts the world drawn last into the window's picture and draws the interface over it.</summary>
    internal void Compose()
    {
        _target.Resolve();
        _imageEffects.EndFrame();
        _interface.Draw(Ui.DrawList);
        _assets.EndFrame(freeAllUnused: _isNewScene);

        // A frame later, when no list of a pass refers to the old scene any more and the new scene's first picture
        // has been shown.
        if (_isOldSceneLeft)
        {
            GiveBackTheOldScene();
        }

        (_isOldSceneLeft, _isNewScene) = (_isNewScene, false);
    }

    /// <summary>
    /// Hands the memory that the scene before held back to the system. Play allocates so little that only the building
    /// of a later scene sets the collector going, so the old scene's objects would wait for that, and the collector
    /// keeps what it frees unless asked not to. The C heap keeps the driver's freed buffers, as it is told to for the
    /// driver's sake.
    /// </summary>
    private static void GiveBackTheOldScene()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBackFreePages();
    }

    /// <param name="isFirst">
    /// Whether this is the first camera of the screen, which draws the shadows. A texture's camera draws before it,
    /// with the shadows drawn for the screen the frame before.
    /// </param>
    private void DrawWorld(in View view, SceneTarget target, bool isFirst)
    {
        var camera = view.Camera;
        BeginSolids();
        _models.Gather(camera);
        if (isFirst)
        {
            _shadows.Draw(view);
        }

        var constants = new FrameConstants(view, _shadows.Sun);
        _gl.BufferData(BufferTargetARB.UniformBuffer, [constants], BufferUsageARB.StreamDraw);

        // Whatever the first camera keeps is last frame's, which nothing should see.
        var (clear, background) = isFirst && !camera.ClearsPicture
            ? (CameraClear.Color, Color.Black)
            : (camera.Clear, camera.Background);
        target.Begin(clear, background);
        _surfaces.Gather(view);
        _effects.Gather(view);
        _triangleCount += _surfaces.TriangleCount;

        // A tie in depth keeps what was drawn first, so that layers can be drawn from the top down.
        _gl.DepthFunc(DepthFunction.Less);
        _surfaces.DrawSolid();
        _gl.DepthFunc(DepthFunction.Lequal);
        _effects.DrawDebris(view);
        if (clear == CameraClear.Sky && Atmosphere.Current is not null)
        {
            _sky.Draw(view);
        }

        _gl.Enable(EnableCap.Blend);
        _surfaces.DrawSeeThrough();
        _effects.DrawBlended(view);
        if (camera.Effect is { } effect)
        {
            _imageEffects.Apply(effect, target);
        }
    }

    private void BeginSolids()
    {
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthMask(true);
        _gl.Disable(EnableCap.Blend);
    }

    /// <summary>Stops watching the world's scene loads, so that a renderer replaced mid-run is not kept alive.</summary>
    internal void Retire()
    {
        if (_world is not null && _world == World.Current)
        {
            Scenes.Loaded -= OnSceneLoaded;
        }

        _world = null;
    }

    private void WatchForSceneLoads()
    {
        if (_world != World.Current)
        {
            _world = World.Current;
            _isNewScene = true;
            Scenes.Loaded += OnSceneLoaded;
        }
    }

    private void OnSceneLoaded() => _isNewScene = true;
}
