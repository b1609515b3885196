using Quorin.Platform.Mathematics;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.UI;

/// <summary>Draws an input field's border by its state: at rest, focused (wider, in the focus colour) or warning.</summary>
public sealed class FieldFrame : Component
{
    [NonSerialized] private InputField? field;

    public RoundedBox? Box { get; set; }

    public Color RestColor { get; set; } = Color.Gray;

    public Color FocusColor { get; set; } = Color.Blue;

    public Color WarningColor { get; set; } = Color.Red;

    public float RestWidth { get; set; } = 2;

    public float FocusWidth { get; set; } = 4;

    /// <summary>Set while the field's text fails a check; the warning colour wins over focus.</summary>
    public bool Warning { get; set; }

    protected internal override void Awake() => field = GetComponent<InputField>();

    protected internal override void Update()
    {
        if (Box is not { IsDestroyed: false } box)
        {
            return;
        }

        var focused = field is { IsFocused: true };
        box.BorderColor = Warning ? WarningColor : focused ? FocusColor : RestColor;
        box.BorderWidth = focused || Warning ? FocusWidth : RestWidth;
    }
}
