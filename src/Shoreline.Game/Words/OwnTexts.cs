namespace Shoreline.Game.Words;

/// <summary>
/// Texts of mission labels that no word of the tables says, one per language index: 0 is the scene's own text,
/// then English, Chinese, Turkish, Russian, Arabic, Spanish, Vietnamese, Indonesian, Japanese.
/// </summary>
public static class OwnTexts
{
    public static readonly string[] Briefing =
    [
        "Hold the watchtower and defend the base.",
        "Hold the watchtower and defend the base.",
        "守住哨塔，保卫基地。",
        "Gözetleme kulesini tut ve üssü savun.",
        "Удержите вышку и защитите базу.",
        "اصمد في برج المراقبة ودافع عن القاعدة.",
        "Mantén la torre de vigilancia y defiende la base.",
        "Giữ vững tháp canh và bảo vệ căn cứ.",
        "Pertahankan menara pengawas dan lindungi markas.",
        "監視塔を守り、基地を防衛せよ。",
    ];

    public static readonly string[] DoubleCoins =
    [
        "DOUBLE COINS",
        "DOUBLE COINS",
        "金币翻倍",
        "PARAYI İKİYE KATLA",
        "УДВОИТЬ МОНЕТЫ",
        "ضاعف العملات",
        "DUPLICAR MONEDAS",
        "NHÂN ĐÔI XU",
        "GANDAKAN KOIN",
        "コインを2倍にする",
    ];

    public static readonly string[] BaseHealth =
    [
        "BASE",
        "BASE",
        "基地",
        "ÜS",
        "БАЗА",
        "القاعدة",
        "BASE",
        "CĂN CỨ",
        "MARKAS",
        "基地",
    ];

    public static readonly string[] SinkTheCraft =
    [
        "SINK THE LANDING CRAFT",
        "SINK THE LANDING CRAFT",
        "击沉登陆艇",
        "ÇIKARMA GEMİSİNİ BATIR",
        "ПОТОПИТЕ ДЕСАНТНЫЙ КАТЕР",
        "أغرق سفينة الإنزال",
        "HUNDE LA LANCHA DE DESEMBARCO",
        "ĐÁNH CHÌM TÀU ĐỔ BỘ",
        "TENGGELAMKAN KAPAL PENDARAT",
        "上陸艇を撃沈せよ",
    ];

    public static IEnumerable<string[]> All => [Briefing, DoubleCoins, BaseHealth, SinkTheCraft];
}
