/*
 * Carries an account's email and login tokens to later calls.
 */
namespace Quorin.Bench.Backend;

internal sealed record BenchUser(string Email, string AccessToken, string IdToken);
