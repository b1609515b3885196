/*
 * Assembles the animation bar's object tree and passes the pieces to an AnimationButtonsController
 * through its public fields. Build creates the controller on an object of its own, then the bar
 * under the given canvas with the strip, viewport and content nested inside it, and last calls
 * Template for the button the controller keeps as its prefab. The content starts without buttons,
 * so the bar is an empty strip until some are added to it.
 */
using System.Numerics;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;
using Quorin.Platform.UI.Theming;

/// <summary>The animation bar above the catalogue bar: a scrolling strip of pooled animation buttons, with a back button at its left end.</summary>
public static class AnimationBarBuilder
{
    public static AnimationButtonsController Build(Scene scene, SceneObject canvas, ThemedUi themed)
    {
        var controller = scene.CreateObject("AnimationButtonsController").AddComponent<AnimationButtonsController>();
        var bar = Ui.CreateRect(canvas, "AnimationBar", new Vector2(680, 120), new Vector2(-20, 230));
        // Anchor and pivot both lie at the bottom centre, so the 230 above is the height of the
        // bar's lower edge over the canvas's lower edge.
        bar.AnchorMin = bar.AnchorMax = new Vector2(0.5f, 0f);
        bar.Pivot = new Vector2(0.5f, 0f);

        var back = themed.Button(bar.SceneObject, "BackButton", "<", ButtonStyle.Outlined, new Vector2(100, 110));
        var backRect = RectTransform.Of(back.SceneObject);
        // The button's right edge is pinned to the bar's left edge, so its 100 units lie wholly
        // outside the bar and do not cover the strip.
        backRect.AnchorMin = backRect.AnchorMax = new Vector2(0f, 0.5f);
        backRect.Pivot = new Vector2(1f, 0.5f);
        back.SceneObject.SetActive(false);
        controller.backBtn = back;

        var strip = Ui.CreateStretched(bar.SceneObject, "Strip");
        // The clear image draws nothing but gives the strip a graphic to catch drags that start
        // between buttons.
        strip.SceneObject.AddComponent<Image>().Color = Color.Clear;
        var viewport = Ui.CreateStretched(strip.SceneObject, "Viewport");
        var mask = viewport.SceneObject.AddComponent<RectMask>();
        var maskImage = viewport.SceneObject.AddComponent<Image>();
        maskImage.Color = Color.Clear;
        var content = RectTransform.Of(viewport.SceneObject.CreateChild("Content"));
        // The content spans the viewport's height and grows rightwards from its left edge. Its
        // width starts at zero and comes from the size fitter, which follows the row: three
        // 220-wide buttons need 660 plus two spacings.
        content.AnchorMin = new Vector2(0, 0);
        content.AnchorMax = new Vector2(0, 1);
        content.Pivot = new Vector2(0, 0.5f);
        content.SizeDelta = Vector2.Zero;
        var row = content.SceneObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = themed.Theme.Space(1);
        row.ChildAlignment = TextAnchor.MiddleLeft;
        content.SceneObject.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        var scroll = strip.SceneObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Viewport = viewport;
        scroll.Vertical = false;

        controller.animBtnContent = content.SceneObject;
        controller.animBtnContentGroup = content.SceneObject.AddComponent<CanvasGroup>();
        controller.animBtnScrollbar = scroll;
        controller.viewport = strip;
        controller.viewportMask = mask;
        controller.viewportMaskImage = maskImage;
        controller.animBtnPrefab = Template(themed);
        return controller;
    }

    private static SceneObject Template(ThemedUi themed)
    {
        var holder = SceneObject.CreateTemplate("AnimationButtonTemplates");
        var button = themed.Button(holder, "AnimationButton", "", ButtonStyle.Filled, new Vector2(220, 110));
        var info = button.SceneObject.AddComponent<AnimationBtnInfo>();
        info.btn = button;
        info.image = button.SceneObject.GetComponent<Image>();
        info.rectTrans = RectTransform.Of(button.SceneObject);
        info.animName = button.SceneObject.GetComponentInChildren<Label>();
        // The label must exist although the button is made with empty text; without one this line
        // throws.
        info.animName!.FontSize = themed.Theme.TextSizes.Caption;
        var layout = button.SceneObject.AddComponent<LayoutElement>();
        // Keep this equal to the button's width above, since the layout row works from the
        // preferred width.
        layout.PreferredWidth = 220;
        return button.SceneObject;
    }
}
