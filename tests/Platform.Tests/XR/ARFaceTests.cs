/*
 * Runs simulated face tracking through an XrWorld frame by frame and checks which faces are added,
 * updated and removed. Each test scripts people in front of the phone, steps frames, then reads
 * the FacesChanged events or the current trackables. Time moves on only through Frames and
 * Seconds, so a scripted change is checked after the next step. A session reset is the exception,
 * as its removals are expected at once.
 */
using System.Numerics;
using Quorin.Platform.XR;

namespace Quorin.Platform.Tests.XR;

public sealed class ARFaceTests
{
    /// <summary>
    /// The requests are set before the first frame, and the wait outlasts session start-up by 0.1
    /// s, about six frames at 60 a second, so callers begin with a running session.
    /// </summary>
    private static XrWorld FrontCamera(int faces = 1)
    {
        var world = new XrWorld();
        world.Rig.Session.RequestedTrackingMode = TrackingMode.RotationOnly;
        world.Rig.CameraManager.RequestedFacingDirection = CameraFacingDirection.User;
        world.Rig.Faces.RequestedMaximumFaceCount = faces;
        world.Seconds(XrSystem.InitializingSeconds + 0.1f);
        return world;
    }

    [Fact]
    public void A_face_is_added_with_its_pose_updated_with_its_expression_and_removed_after_it_has_been_out_of_view_a_second()
    {
        var world = FrontCamera();
        var changes = new List<ARFacesChangedEventArgs>();
        world.Rig.Faces.FacesChanged += changes.Add;
        var person = world.People.Add(new Vector3(0.05f, 0, 0.6f));
        world.Frames(1);
        var face = Assert.Single(Assert.Single(changes).Added);
        Assert.Equal("Trackables", face.SceneObject.Parent!.Name);
        Assert.Equal(new Vector3(0.05f, 0, 0.6f), face.Transform.Position);

        person[FaceBlendShape.JawOpen] = 0.8f;
        person[FaceBlendShape.EyeBlinkLeft] = 1f;
        person.SetHeadTurn(30, 0, 0);
        world.Frames(1);
        Assert.Contains(face, changes[^1].Updated);
        Assert.Equal(0.8f, face.GetBlendShape(FaceBlendShape.JawOpen));
        Assert.Equal(1f, face.GetBlendShape(FaceBlendShape.EyeBlinkLeft));
        Assert.Equal(30f, Quorin.Platform.Scenes.EulerAngles.FromQuaternion(face.Transform.Rotation).Y, 1);
        // Compares the lowest vertex with that of a mesh built from no coefficients, so the check
        // needs no fixed chin height.
        Assert.True(face.Mesh!.Vertices.Min(static v => v.Y) < FaceMesh.Build(new Dictionary<FaceBlendShape, float>()).Vertices.Min(static v => v.Y), "the open jaw lowers the chin");

        person.Visible = false;
        world.Frames(1);
        Assert.Equal(TrackingState.Limited, face.TrackingState);
        // The extra 0.05 s is three frames past the limit. The removal is looked for across all
        // events, since the frame it falls on is not pinned down.
        world.Seconds(ARFaceManager.LostSeconds + 0.05f);
        Assert.Contains(face, changes.SelectMany(static c => c.Removed));
        Assert.True(face.SceneObject.IsDestroyed);

        person.Visible = true;
        world.Frames(1);
        Assert.NotSame(face, Assert.Single(changes[^1].Added));
    }

    [Fact]
    public void Several_faces_are_tracked_up_to_the_requested_count_and_only_with_the_front_camera()
    {
        var world = FrontCamera(faces: 2);
        world.People.Add(new Vector3(-0.15f, 0, 0.6f));
        world.People.Add(new Vector3(0.15f, 0, 0.6f));
        world.People.Add(new Vector3(0, 0.1f, 0.8f));
        world.Frames(1);
        // Three people compete for two places. Sorting the ids keeps the check independent of the
        // order in which trackables are listed.
        Assert.Equal(["face-1", "face-2"], world.Rig.Faces.Trackables.Select(static f => f.TrackableId).Order());

        world.Rig.CameraManager.RequestedFacingDirection = CameraFacingDirection.World;
        var changes = 0;
        world.Rig.Faces.FacesChanged += _ => changes++;
        world.Frames(3);
        Assert.Equal(0, changes);
    }

    [Fact]
    public void A_face_reports_the_session_state_changes_a_reset_brings()
    {
        var world = FrontCamera();
        world.People.Add();
        world.Frames(1);
        var states = new List<ARSessionState>();
        world.Rig.Session.StateChanged += states.Add;
        var removed = new List<ARFace>();
        world.Rig.Faces.FacesChanged += e => removed.AddRange(e.Removed);

        world.Rig.Session.Reset();
        // No frame runs between the reset and this check, so Reset itself has to raise the
        // removal.
        Assert.Single(removed);
        world.Seconds(XrSystem.InitializingSeconds + 0.1f);
        Assert.Equal([ARSessionState.SessionInitializing, ARSessionState.SessionTracking], states);
        Assert.Single(world.Rig.Faces.Trackables);
    }
}
