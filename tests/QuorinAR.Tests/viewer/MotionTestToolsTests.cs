/*
 * Exercises helper components for trying out models: an automatic step into model interaction,
 * keys that steer the look, a panel of animation buttons, a pivot corrector, a controller-file
 * copier and two ways of moving a character. A test adds the component to a viewer world, sets its
 * public fields, runs frames and reads the resulting objects, files or log lines. Components that
 * need their fields when they wake are put on an inactive object, which is activated once the
 * fields are set. Delays are checked in frames of a sixtieth of a second.
 */
using System.Numerics;
using Quorin.Platform.Animation;
using Quorin.Platform.Input;
using Quorin.Platform.Physics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;
using QuorinAR.Tests.Support;
using static ARModelDataSO1;

namespace QuorinAR.Tests.viewer;

/// <summary>The tools of the scenes that try a model's motion and looking without the catalogue.</summary>
public sealed class MotionTestToolsTests : IDisposable
{
    private readonly ViewerWorld viewer = new();

    public void Dispose() => viewer.Dispose();

    [Fact]
    public void The_initializer_goes_to_model_interaction_half_a_second_after_it_starts()
    {
        viewer.EnterViewer();
        viewer.World.Add<MotionTestInitializer>("MotionTestInitializer");

        // 25 frames are about 0.42 seconds and the 10 after them bring it to about 0.58, on either
        // side of the half second.
        viewer.World.Frames(25);
        Assert.False(viewer.AR.IsInARModelInteractionState());
        viewer.World.Frames(10);

        Assert.True(viewer.AR.IsInARModelInteractionState());
    }

    [Theory]
    [InlineData(Key.Up, 0, "Looking Up")]
    [InlineData(Key.Down, 1, "Looking Down")]
    [InlineData(Key.Left, 2, "Looking Left")]
    [InlineData(Key.Right, 3, "Looking Right")]
    public void An_arrow_key_points_the_look_at_its_locator(Key key, int locator, string line)
    {
        var fox = viewer.PlaceFox();
        var setter = viewer.World.Add<LookAtAnimatorSetter>("LookAtAnimatorSetter");
        // The order of the list is the contract: up, down, left, right at 0 to 3, matching the
        // locator numbers in the rows above.
        setter.locators = Enumerable.Range(0, 4).Select(i => viewer.World.Scene.CreateObject("Locator" + i).Transform).ToList();
        viewer.World.Frame();

        viewer.World.Input.PressKey(key);
        viewer.World.Frame();

        Assert.Same(setter.locators[locator], fox.GetComponent<LookAnimator>()!.ObjectToFollow);
        Assert.Single(viewer.World.Lines(line));
    }

    [Fact]
    public void The_animation_tester_offers_the_sets_named_animations_and_transitions_plays_them_and_a_transition_switches_the_set()
    {
        var fox = viewer.PlaceFox();
        var content = viewer.World.Scene.CreateObject("Content");
        var tester = NewTester(fox, content);
        viewer.World.Frame();
        // A name with a # in it gets no button, wherever the # stands. An empty name is skipped
        // among the animations but kept among the transitions, which gives the blank third label.
        Assert.Equal(["Walk", "Stretch", "", "Sit down"], Labels(content));

        Buttons(content)[1].OnClick.Invoke();
        // Stretch is fourth in its list but carries animationIndex 1, so the logged 1 shows that
        // the clip's own index is used and not its place in the list.
        Assert.Single(viewer.World.Lines(AnimationTester.IndexLog + "1"));
        Assert.All(Buttons(content), b => Assert.False(b.Interactable));

        // The buttons are disabled at this point, so a tap would not do; invoking the handler
        // directly still runs the transition. Its transitionToIndex of 1 brings in the second set,
        // whose buttons replace the old ones by the next frame.
        Buttons(content)[3].OnClick.Invoke();
        viewer.World.Frame();
        Assert.Equal(1, tester.currentAnimationTypeIndex);
        Assert.Equal(["Scratch"], Labels(content));
        Assert.False(Buttons(content)[0].Interactable);

        var second = NewTester(fox, viewer.World.Scene.CreateObject("OtherContent"));
        viewer.World.Frame();
        // A second tester gives way to the one already registered: it destroys its own object and
        // leaves the instance as it was.
        Assert.True(second.SceneObject.IsDestroyed);
        Assert.Same(tester, AnimationTester.instance);
    }

    [Fact]
    public void The_pivot_corrector_gives_each_animated_object_a_parent_of_its_name_turned_a_quarter_back_two_seconds_after_it_starts()
    {
        var scene = viewer.World.Scene;
        var model = scene.CreateObject("Dragon");
        model.AddComponent<Animator>();
        model.Transform.Position = new Vector3(1, 0, 2);
        model.Transform.EulerAngles = new Vector3(0, 30, 0);
        viewer.World.Add<PivotAxisCorrector>("PivotAxisCorrector");

        // 110 frames are about 1.8 seconds, before the correction; 15 more make about 2.1, after
        // it.
        viewer.World.Frames(110);
        Assert.Equal("Dragon", model.Name);
        viewer.World.Frames(15);

        Assert.Equal("Dragon" + PivotAxisCorrector.MeshSuffix, model.Name);
        Assert.Equal("Dragon", model.Parent!.Name);
        // The new parent is turned by -90 degrees, but the model keeps its place and its yaw of 30
        // in the world, which makes its yaw under the parent 120.
        Assert.Equal(-90, Steps.DeltaAngle(0, model.Parent.Transform.EulerAngles.Y), 2);
        Assert.True(Vector3.Distance(new Vector3(1, 0, 2), model.Transform.Position) < 1e-4f, $"the model moved to {model.Transform.Position}");
        Assert.Equal(30, model.Transform.EulerAngles.Y, 2);
    }

    [Fact]
    public void The_animator_generator_copies_the_template_controller_for_each_object_under_its_name()
    {
        // The path ends in a separator because file names are simply appended to it below.
        var folder = Path.Combine(viewer.World.Folder, "Animators") + Path.DirectorySeparatorChar;
        Directory.CreateDirectory(folder);
        File.WriteAllText(folder + "Template.controller", "states");
        var generator = viewer.World.Scene.CreateObject("AnimatorGenerator");
        generator.SetActive(false);
        var tool = generator.AddComponent<AnimatorGenerator>();
        tool.basePath = folder;
        tool.templateName = "Template.controller";
        tool.gOs = [viewer.World.Scene.CreateObject("Wolf"), viewer.World.Scene.CreateObject("Bear")];
        generator.SetActive(true);

        viewer.World.Frame();

        Assert.Equal("states", File.ReadAllText(folder + "Wolf.controller"));
        Assert.Equal("states", File.ReadAllText(folder + "Bear.controller"));
        Assert.Single(viewer.World.Lines("Bear"));
    }

    /// <summary>
    /// The stick is held at (1, 1) in both rows. In Idle the smoothed values reach 1 within two
    /// seconds and the character heads to 45 degrees, the direction of equal x and z; in another
    /// state they stay 0 and it neither moves nor turns.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, 1f)]
    [InlineData(false, 0f, 0f)]
    public void The_character_controller_moves_and_heads_with_the_stick_only_while_its_animator_stands_idle(bool idle, float expectedX, float expectedY)
    {
        var character = viewer.World.Scene.CreateObject("Character");
        character.SetActive(false);
        var animator = character.AddComponent<Animator>();
        animator.Controller = Controller(idle ? "Idle" : "Wave");
        var body = character.AddComponent<Rigidbody>();
        var controller = character.AddComponent<QuorinsAR.CharacterController>();
        character.SetActive(true);
        controller.x = 1;
        controller.y = 1;

        viewer.World.Frames(120);

        Assert.Equal(expectedX, controller.x1, 2);
        Assert.Equal(expectedY, controller.y1, 2);
        // The expected velocity is the stick direction times movementSpeed, times the frame time
        // of 1/60, times 20. The direction is not normalised, so a diagonal is faster than a
        // straight push.
        Assert.True(Vector3.Distance(new Vector3(expectedX, 0, expectedY) * (controller.movementSpeed / 60f * 20), body.Velocity) < 1e-3f, $"the body moves at {body.Velocity}");
        Assert.Equal(idle ? 1 : 0, animator.GetFloat("Speed"), 2);
        Assert.Equal(idle ? 45 : 0, character.Transform.EulerAngles.Y, 1);
    }

    [Fact]
    public void A_click_sends_the_movement_test_object_turning_toward_the_point_and_moving_there_at_two_units_a_second()
    {
        viewer.EnterViewer();
        viewer.LookAtOpenFloor();
        viewer.UntilFloorFound();
        var mover = viewer.World.Scene.CreateObject("Mover");
        var target = viewer.FloorUnder(ViewerWorld.OpenFloor);
        // The mover starts 1.5 units away along x. At two units a second it covers 1 unit in the
        // 30 frames from the press on, leaving 0.5; the 60 frames after that are more than enough
        // for the rest.
        mover.Transform.Position = target + new Vector3(1.5f, 0, 0);
        mover.AddComponent<MovementCtrl>();

        viewer.World.Input.MoveTo(ViewerWorld.OpenFloor);
        viewer.World.Frame();
        viewer.World.Input.Press();
        viewer.World.Frame();
        viewer.World.Input.Release();
        viewer.World.Frames(29);

        Assert.Equal(0.5f, Vector3.Distance(mover.Transform.Position, target), 1);
        viewer.World.Frames(60);
        Assert.True(Vector3.Distance(mover.Transform.Position, target) < 1e-3f);
        // The turn eases in by a share of what is left each frame, and ends with the move.
        Assert.InRange(Steps.DeltaAngle(0, mover.Transform.EulerAngles.Y), -90, -85);
    }

    [Theory]
    [InlineData(MotionController.MotionTestScene, true)]
    [InlineData("Main", false)]
    public void A_walking_model_listens_for_taps_from_its_wake_only_in_the_motion_test_scene(string sceneName, bool listens)
    {
        var scenes = viewer.World.Engine.Scenes;
        // The scene is registered with an empty setup and loaded before the wolf is created,
        // because the MotionController looks at the scene's name as it wakes. No frame is needed
        // before the log is read.
        scenes.Register(90, sceneName, _ => { });
        scenes.LoadScene(90);

        scenes.ActiveScene.CreateObject("Wolf").AddComponent<MotionController>();

        Assert.Equal(listens, viewer.World.Lines(MotionController.SubscribeLog + "Wolf").Any());
        Assert.Equal(!listens, viewer.World.Lines(MotionController.UnsubscribeLog + "Wolf").Any());
    }

    /// <summary>
    /// Builds a tester with two animation sets for the given fox, with its buttons going under
    /// content. The first set mixes plain, empty and #-marked names to show which get a button, and
    /// its transitions lead to the second set.
    /// </summary>
    private AnimationTester NewTester(SceneObject fox, SceneObject content)
    {
        var holder = viewer.World.Scene.CreateObject("AnimationTester");
        holder.SetActive(false);
        var tester = holder.AddComponent<AnimationTester>();
        tester.arModelGO = fox;
        tester.arModelData = new ARModelDataSO1
        {
            animationTypesList =
            [
                new AnimationTypeList
                {
                    animationStringList = [Clip("Walk", 1), Clip("#Hidden", 0), Clip("", 0), Clip("Stretch", 1)],
                    transitionAnimationStringList = [Move("", 0, 1), Move("Fly#", 1, 1), Move("Sit down", 1, 1)],
                },
                new AnimationTypeList { animationStringList = [Clip("Scratch", 1)] },
            ],
        };
        tester.animationButtonPrefab = Template("AnimationButton");
        tester.animationTransButtonPrefab = Template("TransitionButton");
        tester.arAnimationPanelContentPortraitGO = content;
        holder.SetActive(true);
        return tester;
    }

    /// <summary>
    /// Makes a button to serve as a prefab. It is inactive and stands under a parent of its own, so
    /// it is not counted among the buttons in content.
    /// </summary>
    private SceneObject Template(string name)
    {
        var template = Ui.CreateButton(viewer.World.Scene.CreateObject(name + "s"), name, "", new Vector2(100, 40)).SceneObject;
        template.SetActive(false);
        return template;
    }

    /// <summary>
    /// Destroyed children are left out, so after a switch of sets just the new buttons are
    /// compared.
    /// </summary>
    private static string[] Labels(SceneObject content) =>
        content.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponentInChildren<Label>()!.Text).ToArray();

    private static Button[] Buttons(SceneObject content) => content.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponent<Button>()!).ToArray();

    private static AnimationInfo Clip(string name, int index) => new() { animationName = name, animationIndex = index };

    private static TransitionAnimationInfo Move(string name, int index, int to) => new() { animationName = name, animationIndex = index, transitionToIndex = to };

    /// <summary>
    /// Builds a controller with a single state that is also the default, so the animator stays in
    /// it for the whole test. The Speed parameter is declared because the character controller's
    /// result is read back from it.
    /// </summary>
    private static AnimatorController Controller(string state) => new()
    {
        Parameters = [new AnimatorParameter("Speed", AnimatorParameterType.Float)],
        Layers = [new AnimatorLayer { Name = "Base", DefaultState = state, States = [new AnimatorState { Name = state }] }],
    };
}
