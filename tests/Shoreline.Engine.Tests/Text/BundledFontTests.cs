using Shoreline.Engine.UI;
using Shoreline.Raylib.Text;

namespace Shoreline.Engine.Tests.Text;

/// <summary>The fonts shipped in assets/fonts hold every glyph the nine interface languages draw.</summary>
public class BundledFontTests
{
    /// <summary>
    /// Loaded on first use and shared by the test cases. If a font is missing, the assertion inside
    /// fails, and Lazy rethrows that same exception at each later use, so the tests that need the
    /// fonts all fail.
    /// </summary>
    private static readonly Lazy<List<FontSource>> Sources = new(() =>
    {
        var fonts = RepositoryFiles.PathOf("assets", "fonts");
        var missing = new List<string>();
        var sources = FontSource.LoadBundled(fonts, missing.Add);
        Assert.Empty(missing);
        return sources;
    });

    // a telling phrase of each language, with the letters that need more than ASCII
    public static TheoryData<string, string> Phrases => new()
    {
        { "English", "TAP TO START 0123456789 !?%:,." },
        { "Chinese", "给我们打分 点按开始 没有足够的硬币 水平 1级" },
        { "Turkish", "Bizi değerlendirin Başlamak için dokun İıŞşĞğÇçÖöÜü" },
        { "Russian", "Нажмите, чтобы начать Недостаточно монет 1-й уровень Ёё" },
        { "Arabic", ArabicShaper.Shape("قيمنا لعب اضغط لبدء لا يكفي عملات المستوى المستوي") },
        { "Spanish", "Toque para comenzar ¡Jugar! ¿Nivel? ñÑáéíóúü" },
        { "Vietnamese", "đánh giá chúng tôi Chơi Nhấn để bắt đầu Không đủ xu cấp độ Ặặ Ữữ" },
        { "Indonesian", "Ketuk Untuk Mulai nilai kami Bukan Koin Yang Cukup" },
        { "Japanese", "私たちを評価してください 遊びます タップして開始 コインが足りない レベル" },
    };

    [Theory]
    [MemberData(nameof(Phrases))]
    public void Every_character_of_each_language_comes_from_a_bundled_font(string language, string phrase)
    {
        // Walks runes rather than chars, so a character outside the basic plane would count as
        // one. Spaces are skipped, and one font holding the character is enough.
        var missing = phrase.EnumerateRunes().Select(r => r.Value)
            .Where(c => c != ' ' && !Sources.Value.Any(s => s.CharacterMap.Contains(c)))
            .Select(c => $"U+{c:X4}").ToList();
        Assert.True(missing.Count == 0, $"{language}: no font has {string.Join(" ", missing)}");
    }

    [Fact]
    public void Latin_and_arabic_come_from_dejavu_and_ideographs_from_the_fallback()
    {
        // glyphs come from the first font that has them, so the order of the sources decides
        var (dejaVu, fallback) = (Sources.Value[0].CharacterMap, Sources.Value[1].CharacterMap);
        Assert.All(new[] { 'A', 'ế', 'Ж', 0xFEFB }, c => Assert.True(dejaVu.Contains(c), $"U+{c:X4}"));
        Assert.All(new[] { '中', 'あ' }, c => Assert.True(!dejaVu.Contains(c) && fallback.Contains(c), $"U+{(int)c:X4}"));
    }
}
