/*
 * Checks that FaceBlendShapeDriver copies a tracked face's coefficients to a model's blend shape
 * weights, scaled from 0–1 to 0–100. The constructor starts a front-camera session and creates a
 * puppet holding the driver and its renderer. Each test then adds a person, steps a frame so that
 * a face exists, and assigns that face to the driver. Weights follow the face once Init has been
 * called and further frames run.
 */
using System.Numerics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Tests.Rendering;
using Quorin.Platform.XR;

namespace Quorin.Platform.Tests.XR;

public sealed class FaceBlendShapeDriverTests
{
    private readonly XrWorld world = new();
    private readonly FaceBlendShapeDriver driver;
    private readonly ModelRenderer renderer;

    /// <summary>
    /// xUnit creates a new instance for each test, so worlds and weights are not shared between
    /// them.
    /// </summary>
    public FaceBlendShapeDriverTests()
    {
        world.Rig.Session.RequestedTrackingMode = TrackingMode.RotationOnly;
        world.Rig.CameraManager.RequestedFacingDirection = CameraFacingDirection.User;
        world.Seconds(XrSystem.InitializingSeconds + 0.1f);
        var puppet = world.Engine.Instantiate(StandInPuppet.Template(world.Engine));
        driver = puppet.GetComponent<FaceBlendShapeDriver>()!;
        renderer = puppet.GetComponentInChildren<ModelRenderer>()!;
    }

    private float Weight(string name) => renderer.GetBlendShapeWeight(renderer.GetBlendShapeIndex(name));

    [Fact]
    public void A_bound_driver_sets_each_matching_shape_to_the_coefficient_times_100_and_follows_the_face_frame_by_frame()
    {
        Assert.Same(renderer, driver.Renderer);
        var person = world.People.Add(new Vector3(0, 0, 0.6f));
        person[FaceBlendShape.JawOpen] = 0.5f;
        world.Frames(1);
        driver.Face = Assert.Single(world.Rig.Faces.Trackables);
        driver.Init();

        world.Frames(1);
        Assert.Equal((50f, 0f), (Weight("jawOpen"), Weight("eyeBlinkLeft")));

        person[FaceBlendShape.JawOpen] = 0.2f;
        person[FaceBlendShape.EyeBlinkLeft] = 1f;
        person[FaceBlendShape.MouthSmileRight] = 0.75f;
        world.Frames(1);
        Assert.Equal((20f, 100f, 75f, 0f), (Weight("jawOpen"), Weight("eyeBlinkLeft"), Weight("mouthSmileRight"), Weight("eyeBlinkRight")));
    }

    [Fact]
    public void Before_init_and_with_a_face_that_reports_no_coefficients_the_weights_stay_as_they_are()
    {
        var person = world.People.Add(new Vector3(0, 0, 0.6f));
        person[FaceBlendShape.JawOpen] = 0.9f;
        world.Frames(1);
        // 30 differs from the 90 that a coefficient of 0.9 would give, so any write by the driver
        // would show.
        renderer.SetBlendShapeWeight(renderer.GetBlendShapeIndex("jawOpen"), 30);
        driver.Face = Assert.Single(world.Rig.Faces.Trackables);
        world.Frames(2);
        Assert.Equal(30f, Weight("jawOpen"));

        // This face is created by hand rather than by tracking, so it has no coefficients; Init is
        // now called, which leaves the missing data as the reason for the unchanged weight.
        driver.Face = world.Engine.Scenes.ActiveScene.CreateObject("Blank face").AddComponent<ARFace>();
        driver.Init();
        world.Frames(2);
        Assert.Equal(30f, Weight("jawOpen"));
    }
}
