using Quorin.Platform.Input;
using Quorin.Platform.Scenes;

/// <summary>For a scene that tries a model's looking: the arrow keys make it look at one of four points around it.</summary>
public sealed class LookAtAnimatorSetter : Component
{
    private static readonly (Key Key, string Direction)[] Arrows = [(Key.Up, "Up"), (Key.Down, "Down"), (Key.Left, "Left"), (Key.Right, "Right")];

    /// <summary>The points above, below, left and right of the model, in that order.</summary>
    public List<Transform> locators = [];

    protected override void Update()
    {
        var input = Engine.Services.Get<InputSystem>();
        for (var i = 0; i < Arrows.Length; i++)
        {
            if (!input.GetKeyDown(Arrows[i].Key) || i >= locators.Count)
            {
                continue;
            }

            if (Engine.Scenes.ActiveScene.AllObjects().Select(o => o.GetComponent<LookAnimator>()).FirstOrDefault(l => l != null) is { } look)
            {
                Engine.Log.Info("Looking " + Arrows[i].Direction);
                look.ObjectToFollow = locators[i];
            }
        }
    }
}
