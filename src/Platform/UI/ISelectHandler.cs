namespace Quorin.Platform.UI;

/// <summary>A control that can hold the focus (an input field); told when it gains and loses it.</summary>
public interface ISelectHandler
{
    void OnSelect();

    void OnDeselect();
}
