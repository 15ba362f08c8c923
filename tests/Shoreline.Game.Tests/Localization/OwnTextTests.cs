/*
 * Checks texts that code asks for by key instead of a label taking them from its table: sentences
 * with numbers put in, texts nested in others, and subtitles looked up by clip name. The language
 * comes from the world's settings, so no frame has to be stepped.
 */
using Shoreline.Engine.UI;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Audio;
using Shoreline.Game.Session;
using Shoreline.Game.Words;

namespace Shoreline.Game.Tests.Localization;

public sealed class OwnTextTests : IDisposable
{
    private readonly World _world = TestWorld.Create();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Language 0 reads as English here. For Arabic the whole sentence is shaped after 1200 has
    /// been put in.
    /// </summary>
    public static TheoryData<int, string, string> Questions => new()
    {
        { 0, "Buy 1200 coins?", "Pick the first mission" },
        { 1, "Buy 1200 coins?", "Pick the first mission" },
        { 6, "¿Comprar 1200 monedas?", "Elige la primera misión" },
        { 9, "1200 コインを購入しますか？", "最初のミッションを選ぼう" },
        { 5, ArabicShaper.Shape("شراء 1200 عملة؟"), ArabicShaper.Shape("اختر المهمة الأولى") },
    };

    [Theory]
    [MemberData(nameof(Questions))]
    public void A_text_written_as_it_goes_is_in_the_players_language_with_its_numbers_put_in(int language, string question, string advice)
    {
        ProfileKeys.LanguageSelected.Set(_world.Settings, language);

        Assert.Equal(question, Texts.Shown(_world.Settings, MenuTexts.BuyCoinsQuestion, 1200));
        Assert.Equal(advice, Texts.Shown(_world.Settings, MenuTutorialTexts.FirstMission));
    }

    [Fact]
    public void A_text_holding_another_puts_in_each_language_its_own()
    {
        // The result is indexed by language number, and outer and inner text are matched within
        // each language.
        var titles = Texts.Nested(MenuTexts.UpgradeTitle, MenuTexts.MachineGun);

        Assert.Equal("UPGRADE MACHINE GUN", titles[0]);
        Assert.Equal("MEJORAR AMETRALLADORA", titles[6]);
        Assert.Equal("УЛУЧШЕНИЕ: ПУЛЕМЁТ", titles[4]);
    }

    [Fact]
    public void The_announcers_lines_are_subtitled_in_the_players_language_and_silent_clips_have_none()
    {
        ProfileKeys.LanguageSelected.Set(_world.Settings, 4);

        Assert.Equal("Осталось два врага.", VoiceSubtitles.Of("mans_left_2", _world.Settings));
        // A clip without a spoken line gives null, not an empty text.
        Assert.Null(VoiceSubtitles.Of("gun_shot", _world.Settings));
    }
}
