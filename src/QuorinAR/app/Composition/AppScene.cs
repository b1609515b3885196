using Quorin.Platform.Scenes;

/// <summary>A scene the app can load: its name, build index and the code that builds it.</summary>
public sealed record AppScene(string Name, int Index, Action<Scene> Build);
