using System.Text.Json;

namespace Quorin.Backend.Tests.Support;

/// <summary>The reply records as the app declares them (public fields, parsed by field name), so every test reads a
/// reply exactly as the app does: a field of the wrong type fails the parse, a misspelt one stays at its default.</summary>
public static class AppReplies
{
    public static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static T Parse<T>(string json) => JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("null reply");

    public sealed class Response
    {
        public int statusCode;
        public string body = "";
        public string headers = "";
    }

    public sealed class LoginResponse
    {
        public int statusCode;
        public string headers = "";
        public LoginResponseData body = new();
    }

    public sealed class LoginResponseData
    {
        public string idToken = "";
        public string refreshToken = "";
        public string accessToken = "";
        public string cognitoUsername = "";
        public int expiresIn;
        public UserDataInDynamo data = new();
    }

    public sealed class UserDataInDynamo
    {
        public int coinsCollected;
        public List<string> modelsUnlocked = [];
    }

    public sealed class GetModelsAndUserDataResponse
    {
        public string statusCode = "";
        public DataBody body = new();
        public string headers = "";
    }

    public sealed class DataBody
    {
        public List<JsonElement> modelsData = [];
        public int coinsGifted;
    }

    public sealed class LoginTokens
    {
        public string AccessToken = "";
        public string IdToken = "";
    }

    public sealed class PreSignedUrlResponse
    {
        public string preSignedURL = "";
        public string expiresIn = "";
    }

    public sealed class SignedCdnUrlResponse
    {
        public string cfSignedUrl = "";
    }
}
