/// <summary>The object layers the viewer raycasts against.</summary>
public static class ViewerLayers
{
    /// <summary>The infinite floor plane the reticle follows.</summary>
    public const int Floor = 8;

    /// <summary>The layer the models' templates put their colliders on.</summary>
    public const int Model = 9;
}
