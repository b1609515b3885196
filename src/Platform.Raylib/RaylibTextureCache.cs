/*
 * Get returns the GPU copy of a texture, first freeing the copies of disposed ones. A matching
 * version is returned as it is, changed pixels of the same size are written in place, and a
 * changed size gets a new GPU texture. Disposal only queues a texture under the lock; the uploaded
 * table itself is not locked, so it must stay with the render thread.
 */
using Raylib_cs;
using PlatformTexture = Quorin.Platform.Rendering.Texture2D;
using RayTexture = Raylib_cs.Texture2D;

namespace Quorin.Platform.Backends.Raylib;

/// <summary>GPU copies of textures, uploaded on first use and again when their pixels change.</summary>
internal sealed unsafe class RaylibTextureCache : IDisposable
{
    private readonly Dictionary<PlatformTexture, (RayTexture Gpu, int Version, int Width, int Height)> uploaded = new(ReferenceEqualityComparer.Instance);
    private readonly List<PlatformTexture> released = [];

    public RayTexture Get(PlatformTexture texture)
    {
        FreeReleased();
        if (uploaded.TryGetValue(texture, out var entry))
        {
            if (entry.Version == texture.Version)
            {
                return entry.Gpu;
            }

            if (entry.Width == texture.Width && entry.Height == texture.Height)
            {
                fixed (byte* pixels = texture.Pixels)
                {
                    // The GPU texture keeps its identity, so handles given out earlier show the
                    // new pixels.
                    Raylib_cs.Raylib.UpdateTexture(entry.Gpu, pixels);
                }

                uploaded[texture] = entry with { Version = texture.Version };
                return entry.Gpu;
            }

            Raylib_cs.Raylib.UnloadTexture(entry.Gpu);
        }
        else
        {
            // Subscribed only when the texture enters the table; a re-upload after a change of
            // size keeps the existing subscription.
            texture.Disposed += Release;
        }

        var gpu = Upload(texture);
        uploaded[texture] = (gpu, texture.Version, texture.Width, texture.Height);
        return gpu;
    }

    public void Dispose()
    {
        foreach (var (texture, entry) in uploaded)
        {
            // Without this, a texture that outlives the cache would keep it alive and still call
            // it.
            texture.Disposed -= Release;
            Raylib_cs.Raylib.UnloadTexture(entry.Gpu);
        }

        uploaded.Clear();
    }

    private static RayTexture Upload(PlatformTexture texture)
    {
        fixed (byte* pixels = texture.Pixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            // The image merely borrows the pinned managed pixels, so it must not be unloaded
            // through Raylib.
            var gpu = Raylib_cs.Raylib.LoadTextureFromImage(image);
            Raylib_cs.Raylib.SetTextureFilter(gpu, texture.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
            return gpu;
        }
    }

    // Disposal may come from any thread; GPU memory is freed on the render thread at the next use.
    private void Release(PlatformTexture texture)
    {
        lock (released)
        {
            released.Add(texture);
        }
    }

    private void FreeReleased()
    {
        lock (released)
        {
            foreach (var texture in released)
            {
                // A texture queued twice is not found the second time, so its GPU copy is freed
                // once.
                if (uploaded.Remove(texture, out var entry))
                {
                    Raylib_cs.Raylib.UnloadTexture(entry.Gpu);
                }
            }

            released.Clear();
        }
    }
}
