/*
 * Registers with BundleTypes the classes that model templates refer to: state behaviours first,
 * then components. OwnerDestroyHook is not listed, because its On method adds it in code.
 */
using Quorin.Platform.Bundles;

/// <summary>The viewer's state behaviours and components, by the names the model templates give them.</summary>
public static class ViewerBehaviours
{
    public static void Register(BundleTypes types)
    {
        // No name is passed along, only the type, so check the templates before renaming a class
        // listed here.
        types.RegisterBehaviour<FlyEnabler>();
        types.RegisterBehaviour<PausePlayAnimation>();
        types.RegisterBehaviour<SwitchLook>();
        types.RegisterBehaviour<LookAnimatorEnabler>();
        types.RegisterBehaviour<ChildGameObjectEnabler>();
        types.RegisterBehaviour<AnimatorGameObjectDisabler>();
        types.RegisterBehaviour<AnimationTriggerSender>();
        types.RegisterBehaviour<AnimationRootPosition>();
        // This one and the next two keep a private flag between state entries, so what an entry
        // does depends on the one before.
        types.RegisterBehaviour<FireFlyGlow>();
        types.RegisterBehaviour<PissingEndController>();
        types.RegisterBehaviour<LandingController>();
        types.RegisterBehaviour<AnimatorMover>();
        types.RegisterBehaviour<AnimatorObjectInstantiator>();
        types.RegisterBehaviour<AnimationObjectInstantiator>();
        types.RegisterBehaviour<IdleReset>();
        types.RegisterBehaviour<AnimationBtnsPositioner>();
        // From here on the types are attached to scene objects instead of animator states, hence
        // the other register call.
        types.RegisterComponent<MotionController>();
        types.RegisterComponent<SpineAnimator>();
        types.RegisterComponent<SpineAnimatorQueuer>();
        types.RegisterComponent<DissolveEffect>();
        // Despite its name it plays no sound: like DissolveEffect it fades materials through
        // DissolveFade, but only the first two in its list.
        types.RegisterComponent<DragonAudioPlayer>();
        types.RegisterComponent<DestroyAnimator>();
        types.RegisterComponent<PlayCoinAudio>();
        // InteractionManager.OnModelPlaced adds LookAnimator and ModelRotateScale only to models
        // that lack them, so one brought by a template is kept and reused.
        types.RegisterComponent<LookAnimator>();
        types.RegisterComponent<ModelRotateScale>();
        types.RegisterComponent<MotionTestInitializer>();
        types.RegisterComponent<LookAtAnimatorSetter>();
        types.RegisterComponent<AnimationTester>();
        types.RegisterComponent<PivotAxisCorrector>();
        types.RegisterComponent<AnimatorGenerator>();
        // Written with its qualifier, unlike the other entries, as no using here brings QuorinsAR
        // into scope.
        types.RegisterComponent<QuorinsAR.CharacterController>();
        types.RegisterComponent<MovementCtrl>();
        types.RegisterComponent<AnimatorCreator>();
        types.RegisterComponent<AnimationAssigner>();
        types.RegisterComponent<TouchController>();
        types.RegisterComponent<TouchTranslate>();
        types.RegisterComponent<HeightOffset>();
        types.RegisterComponent<ResetPosition>();
    }
}
