namespace Quorin.Platform.Cloud;

/// <summary>The platform's analytics service: custom events with named parameters.</summary>
public interface IAnalytics
{
    void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters);
}
