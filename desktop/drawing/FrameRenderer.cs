using Silk.NET.OpenGL;

namespace Backblast.Desktop;

/// <summary>Draws the live world as its topmost camera sees it, and the interface over that.</summary>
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
    private readonly InterfacePass _interface;
    private readonly ShaderWarmUp _warmUp;
    private readonly uint _frameConstants;
    private World? _world;
    private bool _isNewScene;
    private bool _isOldSceneLeft;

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

    /// <summary>The number of triangles of the models that were in view in the last frame.</summary>
    public int TriangleCount => _surfaces.TriangleCount;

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
        BeginSolids();
        if (Camera.Topmost is { } camera)
        {
            DrawWorld(new View(camera));
        }
        else
        {
            _target.Begin(Color.Black);
        }

        _warmUp.DrawNext();
    }

    /// <summary>Puts the world drawn last into the window's picture and draws the interface over it.</summary>
    internal void Compose()
    {
        _target.Resolve();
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

    private void DrawWorld(in View view)
    {
        _models.Gather(view.Camera);
        _shadows.Draw(view);
        var constants = new FrameConstants(view, _shadows.Sun);
        _gl.BufferData(BufferTargetARB.UniformBuffer, [constants], BufferUsageARB.StreamDraw);

        _target.Begin(view.Camera.Background);
        _surfaces.Gather(view);

        // A tie in depth keeps what was drawn first, so that layers can be drawn from the top down.
        _gl.DepthFunc(DepthFunction.Less);
        _surfaces.DrawSolid();
        _gl.DepthFunc(DepthFunction.Lequal);
        _effects.DrawDebris(view);
        if (Atmosphere.Current is not null)
        {
            _sky.Draw(view);
        }

        _gl.Enable(EnableCap.Blend);
        _surfaces.DrawSeeThrough();
        _effects.DrawBlended(view);
    }

    private void BeginSolids()
    {
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthMask(true);
        _gl.Disable(EnableCap.Blend);
    }

    private void WatchForSceneLoads()
    {
        if (_world != World.Current)
        {
            _world = World.Current;
            _isNewScene = true;
            Scenes.Loaded += () => _isNewScene = true;
        }
    }
}
