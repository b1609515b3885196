/*
 * Shortens the lookup of a request's service, which throws when the type is not registered.
 */
namespace Quorin.Backend.Endpoints;

internal static class ContextServices
{
    public static T Service<T>(this HttpContext context) where T : notnull => context.RequestServices.GetRequiredService<T>();
}
