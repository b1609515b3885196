using Quorin.Backend.Endpoints;

namespace Quorin.Backend.Hosting;

/// <summary>Tells whether the addresses a server listens on reach only this machine.</summary>
internal static class ListenAddresses
{
    /// <summary>The addresses, such as "http://0.0.0.0:5080" or "http://*:5080", that other machines could reach.</summary>
    public static IReadOnlyList<string> BeyondThisMachine(IEnumerable<string> addresses) =>
        addresses.Where(a => !IsLocal(BindingAddress.Parse(a))).ToList();

    private static bool IsLocal(BindingAddress address) =>
        address.IsUnixPipe || LoopbackNames.IsLoopbackHost(address.Host);
}
