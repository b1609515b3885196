/*
 * Checks that LogMask.MaskSecrets hides passwords, codes, tokens and address signatures while the
 * rest of a request or reply stays readable, and that text which is not JSON comes back unchanged.
 * Each row of Texts holds a label for failure messages, the input, the strings that must vanish
 * and the strings that must remain.
 */
namespace QuorinAR.Tests.Account;

public sealed class LogMaskTests
{
    /// <summary>
    /// Secrets sit at different depths: as direct members, in an object body, in a body that is
    /// itself escaped JSON text, and two such levels down inside an array. Masking therefore has to
    /// parse strings as well as objects. A signed address keeps its path and has its whole query
    /// replaced, ending in "?***".
    /// </summary>
    public static TheoryData<string, string, string[], string[]> Texts => new()
    {
        {
            "login request",
            """{"methodType":"POST","username":"ann@example.org","password":"hunter2!","appName":"QuorinAR","currentDevice":"pc","isDev":true}""",
            ["hunter2!"], ["ann@example.org", "QuorinAR", "\"password\":\"***\""]
        },
        {
            "password reset",
            """{"methodType":"POST","emailID":"ann@example.org","confirmationCode":"842913","newPassword":"n3w-Pass","isDev":false}""",
            ["842913", "n3w-Pass"], ["ann@example.org"]
        },
        {
            "update request",
            """{"methodType":"POST","accessToken":"acc.tok.en","data":{"coinsCollected":5,"modelsUnlocked":["lion_0"]},"appName":"Q","isDev":false}""",
            ["acc.tok.en"], ["lion_0", "\"coinsCollected\":5"]
        },
        {
            "login reply with an object body",
            """{"statusCode":200,"headers":"","body":{"idToken":"id-1","refreshToken":"ref-2","accessToken":"acc-3","cognitoUsername":"u-9","expiresIn":3600,"data":{"coinsCollected":1,"modelsUnlocked":[]}}}""",
            ["id-1", "ref-2", "acc-3"], ["u-9", "\"statusCode\":200", "3600"]
        },
        {
            "refresh reply with a JSON text body",
            """{"statusCode":200,"body":"{\"AccessToken\":\"new-acc\",\"IdToken\":\"new-id\",\"ExpiresIn\":3600}","headers":""}""",
            ["new-acc", "new-id"], ["ExpiresIn", "\"statusCode\":200"]
        },
        {
            "JSON text two levels deep and in an array",
            """[{"body":"{\"inner\":\"{\\\"refreshToken\\\":\\\"deep-secret\\\"}\"}"},{"token":"arr-secret"}]""",
            ["deep-secret", "arr-secret"], ["inner"]
        },
        {
            "signed addresses lose their signature",
            """{"statusCode":200,"body":"{\"preSignedURL\":\"https://s.example.org/Models/a.u3d?X-Sig=abc123&Expires=9\",\"expiresIn\":\"60\"}"}""",
            ["abc123"], ["https://s.example.org/Models/a.u3d?***"]
        },
        {
            "a body that is not JSON",
            """{"statusCode":400,"body":"User Not Found","headers":""}""",
            [], ["User Not Found"]
        },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Secrets_are_masked_and_the_rest_is_kept(string what, string text, string[] secrets, string[] kept)
    {
        var masked = LogMask.MaskSecrets(text);

        // A plain substring search finds a secret left at any nesting level. The row without
        // secrets passes this line unchecked and tests only what is kept.
        Assert.All(secrets, s => Assert.False(masked.Contains(s), $"{what}: '{s}' is shown in {masked}"));
        Assert.All(kept, k => Assert.True(masked.Contains(k), $"{what}: '{k}' is missing from {masked}"));
    }

    /// <summary>
    /// The last case opens like JSON but does not parse, so a failed parse must return the input
    /// and not throw.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<html>502 Bad Gateway</html>")]
    [InlineData("{not json")]
    public void Text_that_is_not_json_is_logged_as_it_is(string text)
    {
        Assert.Equal(text, LogMask.MaskSecrets(text));
    }
}
