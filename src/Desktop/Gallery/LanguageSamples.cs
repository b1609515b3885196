/*
 * Holds the sample lines for the gallery's language list, each mixing markup such as bold, colour
 * or size with its language's own script or accents, so that one look checks both tag handling and
 * glyphs.
 */
namespace Quorin.Desktop.Gallery;

/// <summary>One rich-text line in each content language of the app.</summary>
internal static class LanguageSamples
{
    /// <summary>
    /// The gallery shows the entries in this order and uses the code both as the label's object
    /// name and as the grey prefix.
    /// </summary>
    public static IReadOnlyList<(string Code, string Text)> All { get; } =
    [
        ("en", "<b>Hello</b>, <color=#1E88E5>world</color>! Tap the <u>lion</u>."),
        ("de", "<i>Grüß dich</i>, schöne <color=#E53935>Welt</color>: Bär, Fuß"),
        ("es", "¡Hola, <b>mundo</b>! El <color=#43A047>año</color> del búho"),
        ("hi", "<color=#E53935>नमस्ते</color> दुनिया — क्षत्रिय, विद्या"),
        ("ar", "<b>مرحبا</b> <color=#1E88E5>بالعالم</color> الأسد"),
        ("zhCN", "你好，<color=#43A047>世界</color>！恐龙和狮子"),
        ("fr", "Bonjour le <u>monde</u> — où est l'éléphant ?"),
        ("ja", "こんにちは<b>世界</b>、カタカナと漢字"),
        ("ru", "Привет, <color=#8E24AA>мир</color>! Ёжик и медведь"),
        ("ptBR", "Olá, <i>mundo</i>! A <b>onça</b> e o tucano"),
        ("it", "Ciao <size=120%>mondo</size>, perché il gattopardo?"),
        ("ko", "안녕하세요 <b>세계</b>, 호랑이"),
    ];
}
