/*
 * Places a fox whose data gives a shrunken and a true size, and taps the size button twice to go
 * there and back. After each tap the scale, the isModelShrunk flag and the button's label are
 * checked together, since they have to change in step.
 */
using System.Numerics;
using Quorin.Platform.UI;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.viewer;

/// <summary>A model that comes shrunken: it is placed small, and the size button switches it to its true size and back.</summary>
public sealed class ModelSizeTests : IDisposable
{
    private readonly ViewerWorld viewer = new();

    public void Dispose() => viewer.Dispose();

    [Fact]
    public void A_shrunken_model_starts_small_and_the_size_button_switches_it_to_its_true_size_and_back()
    {
        // The sizes are set before placement, because the starting scale is taken from them.
        // Neither is 1, so a scale left untouched would be noticed.
        var fox = viewer.PlaceFox(data => data.modelSizeInfo = new ARModelDataSO1.ModelSizeInfo { shrunkenSize = new Vector3(0.3f), trueSize = new Vector3(2f) });
        var size = RectTransform.Of(viewer.Ui.sizeBtnGO!);
        Assert.Equal(new Vector3(0.3f), fox.Transform.LocalScale);
        Assert.True(viewer.Ui.sizeBtnGO!.GetComponent<Button>()!.Interactable);
        var label = viewer.Ui.sizeBtnGO.GetComponentInChildren<Label>()!;
        // Entry 0 is the label while the model is shrunken, entry 1 the one at its true size.
        var texts = InteractionManager.instance!.sizeTexts;
        Assert.Equal(texts[0], label.Text);

        viewer.World.Tap(size);
        Assert.Equal(new Vector3(2f), fox.Transform.LocalScale);
        Assert.False(InteractionManager.instance!.isModelShrunk);
        Assert.Equal(texts[1], label.Text);

        viewer.World.Tap(size);
        Assert.Equal(new Vector3(0.3f), fox.Transform.LocalScale);
        Assert.True(InteractionManager.instance.isModelShrunk);
        Assert.Equal(texts[0], label.Text);
    }
}
