/*
 * Holds further label texts as plain ten-entry arrays indexed by language, with the English
 * written out twice for indexes 0 and 1. They have the form that the Translated extension takes as
 * own texts; LanguageSwitcher then picks the entry for the profile's language and shapes Arabic on
 * display, so the Arabic here stays unshaped. The switcher keeps a reference to the array it is
 * given, so writing into an entry at run time would change the text for each label that shares it.
 */
namespace Shoreline.Game.Words;

/// <summary>
/// Texts of mission labels that no word of the tables says, one per language index: 0 is the scene's own text,
/// then English, Chinese, Turkish, Russian, Arabic, Spanish, Vietnamese, Indonesian, Japanese.
/// </summary>
public static class OwnTexts
{
    /// <summary>
    /// Both English lines are needed: removing the apparent duplicate would put Chinese at index 1
    /// and leave index 9 without an entry. When the English wording changes, change both, or the
    /// text for index 0 will differ from the one for English. A sentence this long suits Translated
    /// with wrap set to true, which skips the shrinking to one box.
    /// </summary>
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

    public static readonly string[] MedicalKits =
    [
        "MEDICAL KITS",
        "MEDICAL KITS",
        "医疗包",
        "İLK YARDIM ÇANTALARI",
        "АПТЕЧКИ",
        "حقائب الإسعاف",
        "BOTIQUINES",
        "HỘP CỨU THƯƠNG",
        "KOTAK P3K",
        "救急キット",
    ];

    /// <summary>
    /// The plural of OptionsWords.AirStrike; the Chinese, Vietnamese, Indonesian and Japanese
    /// entries are the same in both sets, the others differ.
    /// </summary>
    public static readonly string[] AirStrikes =
    [
        "AIR STRIKES",
        "AIR STRIKES",
        "空袭",
        "HAVA SALDIRILARI",
        "АВИАУДАРЫ",
        "الغارات الجوية",
        "ATAQUES AÉREOS",
        "KHÔNG KÍCH",
        "SERANGAN UDARA",
        "空爆",
    ];

    /// <summary>
    /// The Japanese entry means "number held", so this set works as the caption of a count and not
    /// as a mark on a single item already bought.
    /// </summary>
    public static readonly string[] Owned =
    [
        "OWNED",
        "OWNED",
        "已拥有",
        "SAHİP OLUNAN",
        "ИМЕЕТСЯ",
        "المملوك",
        "EN POSESIÓN",
        "ĐÃ CÓ",
        "DIMILIKI",
        "所持数",
    ];

    public static readonly string[] GetCoins =
    [
        "GET COINS",
        "GET COINS",
        "获取金币",
        "PARA AL",
        "ПОЛУЧИТЬ МОНЕТЫ",
        "احصل على عملات",
        "CONSEGUIR MONEDAS",
        "NHẬN XU",
        "DAPATKAN KOIN",
        "コインを入手",
    ];

    public static readonly string[] SelectMission =
    [
        "SELECT A MISSION",
        "SELECT A MISSION",
        "选择任务",
        "GÖREV SEÇ",
        "ВЫБЕРИТЕ ЗАДАНИЕ",
        "اختر مهمة",
        "ELIGE UNA MISIÓN",
        "CHỌN NHIỆM VỤ",
        "PILIH MISI",
        "ミッションを選択",
    ];

    public static readonly string[] AllOurGames =
    [
        "ALL OUR GAMES",
        "ALL OUR GAMES",
        "我们的全部游戏",
        "TÜM OYUNLARIMIZ",
        "ВСЕ НАШИ ИГРЫ",
        "جميع ألعابنا",
        "TODOS NUESTROS JUEGOS",
        "TẤT CẢ TRÒ CHƠI",
        "SEMUA GAME KAMI",
        "すべてのゲーム",
    ];

    public static readonly string[] LinkCopied =
    [
        "LINK COPIED TO THE CLIPBOARD",
        "LINK COPIED TO THE CLIPBOARD",
        "链接已复制到剪贴板",
        "BAĞLANTI PANOYA KOPYALANDI",
        "ССЫЛКА СКОПИРОВАНА",
        "تم نسخ الرابط",
        "ENLACE COPIADO AL PORTAPAPELES",
        "ĐÃ SAO CHÉP LIÊN KẾT",
        "TAUTAN DISALIN",
        "リンクをコピーしました",
    ];

    /// <summary>
    /// Listed by hand, unlike OptionsWords.All, which finds its arrays by reflection. A new array
    /// must be added here too, or code that walks All will not see its characters. The order of the
    /// list carries no language meaning; only the order inside each array does.
    /// </summary>
    public static IEnumerable<string[]> All => [AllOurGames, LinkCopied, Briefing, DoubleCoins, BaseHealth, SinkTheCraft, MedicalKits, AirStrikes, Owned, GetCoins, SelectMission];
}
