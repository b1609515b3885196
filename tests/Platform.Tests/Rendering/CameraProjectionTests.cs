/*
 * Checks that Camera.ScreenPointToRay and WorldToScreenPoint are inverses of each other, and that
 * the field of view meets the screen's edges. The Camera helper adds a camera with a given pose,
 * angle and pixel size to the fixture's scene. One test goes from pixel to ray and back for many
 * poses; the other starts from world points whose pixels can be worked out by hand.
 */
using System.Numerics;
using Quorin.Platform.Rendering;

namespace Quorin.Platform.Tests.Rendering;

public sealed class CameraProjectionTests
{
    private readonly EngineFixture world = new();

    public static TheoryData<float[], float[], float, int, int, float, float> Views => new()
    {
        // position, euler angles, field of view, pixel size, screen point
        { [0, 0, 0], [0, 0, 0], 60, 1080, 1920, 540, 960 },
        { [0, 0, 0], [0, 0, 0], 60, 1080, 1920, 0, 0 },
        { [0, 1.5f, -2], [20, 0, 0], 60, 540, 960, 539, 959 },
        { [3, 2, -4], [15, -30, 0], 45, 1280, 720, 100, 600 },
        { [-1, 0.5f, 6], [-10, 170, 25], 75, 1280, 720, 1200, 40 },
        { [0, 10, 0], [90, 0, 0], 30, 720, 720, 10, 700 },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void A_point_on_the_ray_through_a_pixel_projects_back_onto_that_pixel(float[] position, float[] angles, float fov, int width, int height, float x, float y)
    {
        var camera = Camera(new Vector3(position[0], position[1], position[2]), new Vector3(angles[0], angles[1], angles[2]), fov, width, height);
        var ray = camera.ScreenPointToRay(new Vector2(x, y));

        // Each point along the ray must land on the same pixel, whatever its distance.
        foreach (var distance in new[] { 0.5f, 3f, 40f })
        {
            var point = ray.GetPoint(distance);
            var screen = camera.WorldToScreenPoint(point);
            Assert.Equal(x, screen.X, 0.05f);
            Assert.Equal(y, screen.Y, 0.05f);
            // Z is the depth along the camera's forward axis, which for pixels off the centre is
            // less than the distance along the ray.
            Assert.Equal(Vector3.Dot(point - camera.Transform.Position, camera.Transform.Forward), screen.Z, 1e-3f);
            Assert.True(screen.Z > 0);
        }

        Assert.Equal(camera.Transform.Position, ray.Origin);
    }

    [Fact]
    public void The_edges_of_the_field_of_view_land_on_the_edges_of_the_screen_and_points_behind_have_negative_depth()
    {
        var camera = Camera(Vector3.Zero, Vector3.Zero, 60, 1280, 720);
        // The field of view is vertical: half of 60 degrees is pi / 6, so at depth 10 the top edge
        // is 5.77 up. The aspect 1280 / 720 widens that to 10.26 for the right edge.
        var tan = MathF.Tan(MathF.PI / 6);

        var top = camera.WorldToScreenPoint(new Vector3(0, tan * 10, 10));
        var right = camera.WorldToScreenPoint(new Vector3(tan * 10 * 1280 / 720f, 0, 10));
        var centre = camera.ScreenPointToRay(new Vector2(640, 360));

        // The top edge maps to y = 0, so screen Y grows downwards.
        Assert.Equal(new Vector2(640, 0), new Vector2(top.X, top.Y), Near);
        Assert.Equal(new Vector2(1280, 360), new Vector2(right.X, right.Y), Near);
        Assert.Equal(Vector3.UnitZ, centre.Direction, Near3);
        Assert.Equal(-5f, camera.WorldToScreenPoint(new Vector3(1, 1, -5)).Z, 1e-4f);
    }

    /// <summary>
    /// Values within the tolerance count as equal, so they need equal hash codes; a constant is a
    /// simple way to ensure that.
    /// </summary>
    private static readonly IEqualityComparer<Vector2> Near = EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 0.05f, _ => 0);
    private static readonly IEqualityComparer<Vector3> Near3 = EqualityComparer<Vector3>.Create((a, b) => Vector3.Distance(a, b) < 1e-4f, _ => 0);

    private Camera Camera(Vector3 position, Vector3 angles, float fov, int width, int height)
    {
        var camera = world.Scene.CreateObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = position;
        camera.Transform.EulerAngles = angles;
        camera.FieldOfView = fov;
        camera.PixelSize = new Vector2(width, height);
        return camera;
    }
}
