using Quorin.Backend.Hosting;

namespace Quorin.Backend.Endpoints;

/// <summary>Maps a protocol call: a POST of JSON whose body is parsed before the handler runs.</summary>
internal static class ApiRoutes
{
    public static RouteHandlerBuilder MapCall<T>(this IEndpointRouteBuilder routes, string route, Func<T, HttpContext, Task<IResult>> handle)
        where T : class =>
        routes.MapPost(route, (HttpContext context, CloudSettings settings) =>
            JsonBody.HandleAsync<T>(context.Request, settings.MaxBodyBytes, body => handle(body, context)));
}
