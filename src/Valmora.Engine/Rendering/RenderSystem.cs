/*
 * Turns registered cameras and renderers, plus meshes queued for one frame, into draw batches.
 * Build fills Frame from the cameras without a target texture; RenderTargets then draws the others
 * through a second frame and empties the queue, so it has to run after Build for queued meshes to
 * reach the screen. Both go through DrawCamera, which collects entries, sorts them and emits each
 * into the sink. The entry array and the sink are shared scratch state, so cameras are drawn one
 * at a time.
 */
using System;
using System.Collections.Generic;

namespace Valmora.Engine;

/// <summary>Builds the frame: cameras by depth, each drawing its visible renderers in draw order, batched.</summary>
internal sealed class RenderSystem
{
    private readonly List<Camera> _cameras = [];
    private readonly List<Renderer> _renderers = [];
    private readonly GeometrySink _sink = new();
    private Camera[] _orderedCameras = new Camera[4];
    private DrawEntry[] _entries = new DrawEntry[256];
    private QueuedMesh[] _queued = new QueuedMesh[16];
    private int _queuedCount;

    private RenderFrame? _offscreen;

    public RenderFrame Frame { get; } = new();

    public int RendererCount => _renderers.Count;

    /// <summary>Adds a mesh to the frame being built; the queue empties once the frame is built.</summary>
    public void Queue(in QueuedMesh mesh)
    {
        if (_queuedCount == _queued.Length)
        {
            System.Array.Resize(ref _queued, _queuedCount * 2);
        }

        _queued[_queuedCount++] = mesh;
    }

    public void SetRegistered(Camera camera, bool registered) => SetRegistered(_cameras, camera, registered);

    public void SetRegistered(Renderer renderer, bool registered) => SetRegistered(_renderers, renderer, registered);

    /// <summary>The live cameras in drawing order: by depth, then by when they were enabled.</summary>
    public ReadOnlySpan<Camera> OrderedCameras()
    {
        if (_orderedCameras.Length < _cameras.Count)
        {
            _orderedCameras = new Camera[_cameras.Count * 2];
        }

        // The list itself keeps enabling order, so the sort works on a copy. The returned span
        // looks into this shared array, and the next call overwrites it.
        _cameras.CopyTo(_orderedCameras);
        InsertionSortByDepth(_orderedCameras, _cameras.Count);
        return new ReadOnlySpan<Camera>(_orderedCameras, 0, _cameras.Count);
    }

    public RenderFrame Build(PixelSize screen)
    {
        Frame.Clear();
        Frame.ScreenSize = screen;
        foreach (var camera in OrderedCameras())
        {
            if (camera.TargetTexture is null)
            {
                DrawCamera(camera, Frame);
            }
        }

        return Frame;
    }

    /// <summary>Cameras with a target texture draw into it once the screen is drawn; the frame's queue then empties.</summary>
    public void RenderTargets(IHost host)
    {
        foreach (var camera in _cameras)
        {
            if (camera.TargetTexture.OrNull() is not null)
            {
                Render(camera, host);
            }
        }

        // Clearing the slots lets go of the meshes, materials and blocks they refer to; resetting
        // the count alone would keep them reachable.
        System.Array.Clear(_queued, 0, _queuedCount);
        _queuedCount = 0;
    }

    /// <summary>Draws one camera into its target texture now.</summary>
    public void Render(Camera camera, IHost host)
    {
        if (camera.TargetTexture.OrNull() is not { } target)
        {
            return;
        }

        // One frame serves each target camera in turn, so the host receives it before the next
        // camera clears it.
        _offscreen ??= new RenderFrame();
        _offscreen.Clear();
        _offscreen.ScreenSize = new PixelSize(target.Width, target.Height);
        DrawCamera(camera, _offscreen);
        host.Render(_offscreen, target);
        target.Rendered();
    }

    private void DrawCamera(Camera camera, RenderFrame frame)
    {
        // Cameras share the frame's batch list, so the pass records its own range: starting at 5
        // and ending at 8 gives first 5, count 3.
        var firstBatch = frame.BatchCount;
        _sink.BeginPass(frame);
        var count = CollectVisible(camera.CullingMask);
        count = CollectQueued(camera, count);
        _entries.AsSpan(0, count).Sort(DrawEntry.Order);
        for (var i = 0; i < count; i++)
        {
            if (_entries[i].Renderer is { } renderer)
            {
                Emit(renderer);
            }
            else
            {
                Emit(_queued[_entries[i].Queued]);
            }

            // Drops the renderer reference so that the reused array does not keep a removed
            // renderer in memory.
            _entries[i] = default;
        }

        var clear = camera.Clear == CameraClear.Color;
        frame.AddPass(new CameraPass(
            camera.ViewProjection, camera.PixelRect, clear, camera.Background, camera.Saturation, firstBatch, frame.BatchCount - firstBatch));
    }

    private int CollectVisible(int mask)
    {
        var count = 0;
        foreach (var r in _renderers)
        {
            if (!LayerMask.Contains(mask, r.SceneObject.Layer) || !r.Material.IsAlive())
            {
                continue;
            }

            Add(ref count, new DrawEntry(r, -1, r.SortingOrder, r.SortDepth, r.Sequence));
        }

        return count;
    }

    // Queued meshes sort after every renderer that ties with them, in the order they were queued.
    private int CollectQueued(Camera camera, int count)
    {
        for (var i = 0; i < _queuedCount; i++)
        {
            ref readonly var q = ref _queued[i];
            if ((q.Camera is null || q.Camera == camera) && LayerMask.Contains(camera.CullingMask, q.Layer) && q.Material.IsAlive())
            {
                // M43 is the matrix's z translation, the counterpart of a renderer's SortDepth.
                // With three queued, the sequences run from long.MaxValue - 3 to long.MaxValue -
                // 1, above the renderers' counter and without overflow.
                Add(ref count, new DrawEntry(null, i, q.SortingOrder, q.Matrix.M43, long.MaxValue - _queuedCount + i));
            }
        }

        return count;
    }

    private void Add(ref int count, in DrawEntry entry)
    {
        if (count == _entries.Length)
        {
            System.Array.Resize(ref _entries, count * 2);
        }

        _entries[count++] = entry;
    }

    private void Emit(in QueuedMesh queued)
    {
        _sink.SetState(queued.Material.Shader, queued.Texture, queued.Material, queued.Properties);
        MeshGeometry.Write(_sink, queued.Mesh, queued.Matrix);
    }

    private void Emit(Renderer renderer)
    {
        // CollectVisible admits only renderers whose material is alive, which the null-forgiving
        // operator relies on.
        var material = renderer.Material!;
        _sink.SetState(material.Shader, renderer.EffectiveTexture, material, renderer.PropertyBlock);
        // A renderer that throws is logged, and the camera's remaining entries are still drawn.
        try
        {
            renderer.EmitInto(_sink);
        }
        catch (System.Exception e)
        {
            Log.Exception(e, renderer);
        }
    }

    private static void InsertionSortByDepth(Camera[] cameras, int count)
    {
        for (var i = 1; i < count; i++)
        {
            var c = cameras[i];
            var j = i - 1;
            // The strict comparison keeps equal depths in enabling order: depths 2, 1, 1 become 1,
            // 1, 2 with the two 1s unswapped.
            while (j >= 0 && cameras[j].Depth > c.Depth)
            {
                cameras[j + 1] = cameras[j];
                j--;
            }

            cameras[j + 1] = c;
        }
    }

    /// <summary>
    /// Adding does not check for duplicates and removal takes out one occurrence, so each
    /// registration needs one matching removal.
    /// </summary>
    private static void SetRegistered<T>(List<T> list, T item, bool registered)
    {
        if (registered)
        {
            list.Add(item);
        }
        else
        {
            list.Remove(item);
        }
    }
}
