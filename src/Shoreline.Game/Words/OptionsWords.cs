/*
 * Supplies the options panel's label texts as ten-entry arrays whose position is the language
 * index. Set builds each array from nine texts by storing the English twice, so index 0 and index
 * 1 read the same. A caller picks a language through In, which falls back to English and shapes
 * Arabic, while All finds the arrays by reflection. The texts are stored unshaped, so a raw array
 * also suits the Translated extension, whose LanguageSwitcher shapes Arabic itself; a result of In
 * handed to it would be shaped a second time.
 */
namespace Shoreline.Game.Words;

/// <summary>
/// The options panel's words, one set per label by language index like <see cref="OwnTexts"/>: 0 is the scene's
/// own text, then English, Chinese, Turkish, Russian, Arabic, Spanish, Vietnamese, Indonesian, Japanese.
/// </summary>
public static class OptionsWords
{
    /// <summary>
    /// The arguments follow the language order with English given once: the second argument lands
    /// at index 2 (Chinese) and the ninth at index 9 (Japanese). No entry may be blank if the set
    /// goes to a LanguageSwitcher, because it accepts own texts only when all are filled; otherwise
    /// it falls back to its WordTextIs, which is RateUs (0) unless set.
    /// </summary>
    public static readonly string[] Options = Set("OPTIONS", "选项", "SEÇENEKLER", "ПАРАМЕТРЫ", "الخيارات", "OPCIONES", "TÙY CHỌN", "OPSI", "オプション");
    public static readonly string[] Display = Set("DISPLAY", "显示", "EKRAN", "ЭКРАН", "العرض", "PANTALLA", "HIỂN THỊ", "LAYAR", "画面");
    public static readonly string[] Graphics = Set("GRAPHICS", "画质", "GRAFİK", "ГРАФИКА", "الرسوميات", "GRÁFICOS", "ĐỒ HỌA", "GRAFIS", "グラフィック");
    /// <summary>
    /// Spanish and Indonesian repeat the English word and still have to be written out, since
    /// position alone tells the language. Leaving out the Spanish entry would move Vietnamese to
    /// index 6 and shrink the array to nine, so Japanese (9) would fall back to English in In.
    /// </summary>
    public static readonly string[] Audio = Set("AUDIO", "音频", "SES", "ЗВУК", "الصوت", "AUDIO", "ÂM THANH", "AUDIO", "オーディオ");
    public static readonly string[] Controls = Set("CONTROLS", "操作", "KONTROLLER", "УПРАВЛЕНИЕ", "التحكم", "CONTROLES", "ĐIỀU KHIỂN", "KONTROL", "操作");
    public static readonly string[] Accessibility = Set("ACCESSIBILITY", "辅助功能", "ERİŞİLEBİLİRLİK", "ДОСТУПНОСТЬ", "إمكانية الوصول", "ACCESIBILIDAD", "TRỢ NĂNG", "AKSESIBILITAS", "アクセシビリティ");

    public static readonly string[] DisplayMode = Set("DISPLAY MODE", "显示模式", "EKRAN MODU", "РЕЖИМ ЭКРАНА", "وضع العرض", "MODO DE PANTALLA", "CHẾ ĐỘ HIỂN THỊ", "MODE LAYAR", "表示モード");
    public static readonly string[] Windowed = Set("WINDOWED", "窗口", "PENCERE", "В ОКНЕ", "نافذة", "VENTANA", "CỬA SỔ", "JENDELA", "ウィンドウ");
    /// <summary>
    /// The Arabic here, "without borders", differs from that of Unlimited, "without limit", only in
    /// its ending; the two are not interchangeable.
    /// </summary>
    public static readonly string[] Borderless = Set("BORDERLESS", "无边框", "KENARLIKSIZ", "БЕЗ РАМКИ", "بلا حدود", "SIN BORDES", "KHÔNG VIỀN", "TANPA BINGKAI", "ボーダーレス");
    public static readonly string[] Fullscreen = Set("FULLSCREEN", "全屏", "TAM EKRAN", "ПОЛНЫЙ ЭКРАН", "ملء الشاشة", "PANTALLA COMPLETA", "TOÀN MÀN HÌNH", "LAYAR PENUH", "フルスクリーン");
    public static readonly string[] Resolution = Set("RESOLUTION", "分辨率", "ÇÖZÜNÜRLÜK", "РАЗРЕШЕНИЕ", "الدقة", "RESOLUCIÓN", "ĐỘ PHÂN GIẢI", "RESOLUSI", "解像度");
    public static readonly string[] AsItIs = Set("AS IT IS", "保持当前", "OLDUĞU GİBİ", "КАК ЕСТЬ", "كما هي", "COMO ESTÁ", "GIỮ NGUYÊN", "SEPERTI ADANYA", "現在のまま");
    public static readonly string[] Monitor = Set("MONITOR", "显示器", "MONİTÖR", "МОНИТОР", "الشاشة", "MONITOR", "MÀN HÌNH", "MONITOR", "モニター");
    public static readonly string[] VSync = Set("VSYNC", "垂直同步", "DİKEY SENKRON", "ВЕРТ. СИНХРОНИЗАЦИЯ", "المزامنة الرأسية", "SINCRONÍA VERTICAL", "ĐỒNG BỘ DỌC", "VSYNC", "垂直同期");
    public static readonly string[] FrameCap = Set("FRAME CAP", "帧率上限", "KARE SINIRI", "ПРЕДЕЛ КАДРОВ", "حد الإطارات", "LÍMITE DE FPS", "GIỚI HẠN KHUNG HÌNH", "BATAS FPS", "フレーム上限");
    public static readonly string[] Unlimited = Set("UNLIMITED", "无限制", "SINIRSIZ", "БЕЗ ПРЕДЕЛА", "بلا حد", "SIN LÍMITE", "KHÔNG GIỚI HẠN", "TANPA BATAS", "無制限");
    public static readonly string[] Quality = Set("QUALITY", "画质等级", "KALİTE", "КАЧЕСТВО", "الجودة", "CALIDAD", "CHẤT LƯỢNG", "KUALITAS", "品質");
    /// <summary>
    /// This and the next three are the values that go with Quality. Where the language inflects,
    /// the adjectives agree with that noun: Russian uses the neuter for КАЧЕСТВО and Spanish the
    /// feminine for CALIDAD (BAJA, MEDIA, ALTA). Used beside a noun of another gender they would
    /// read wrongly, so such a label needs its own set.
    /// </summary>
    public static readonly string[] Auto = Set("AUTO", "自动", "OTOMATİK", "АВТО", "تلقائي", "AUTO", "TỰ ĐỘNG", "OTOMATIS", "自動");
    public static readonly string[] Low = Set("LOW", "低", "DÜŞÜK", "НИЗКОЕ", "منخفض", "BAJA", "THẤP", "RENDAH", "低");
    public static readonly string[] Medium = Set("MEDIUM", "中", "ORTA", "СРЕДНЕЕ", "متوسط", "MEDIA", "TRUNG BÌNH", "SEDANG", "中");
    public static readonly string[] High = Set("HIGH", "高", "YÜKSEK", "ВЫСОКОЕ", "مرتفع", "ALTA", "CAO", "TINGGI", "高");

    public static readonly string[] MasterVolume = Set("MASTER VOLUME", "总音量", "ANA SES", "ОБЩАЯ ГРОМКОСТЬ", "مستوى الصوت العام", "VOLUMEN GENERAL", "ÂM LƯỢNG CHUNG", "VOLUME UTAMA", "マスター音量");
    public static readonly string[] MusicVolume = Set("MUSIC VOLUME", "音乐音量", "MÜZİK SESİ", "ГРОМКОСТЬ МУЗЫКИ", "مستوى الموسيقى", "VOLUMEN DE MÚSICA", "ÂM LƯỢNG NHẠC", "VOLUME MUSIK", "音楽の音量");
    public static readonly string[] EffectsVolume = Set("EFFECTS VOLUME", "音效音量", "EFEKT SESİ", "ГРОМКОСТЬ ЭФФЕКТОВ", "مستوى المؤثرات", "VOLUMEN DE EFECTOS", "ÂM LƯỢNG HIỆU ỨNG", "VOLUME EFEK", "効果音の音量");
    public static readonly string[] VoiceVolume = Set("VOICE VOLUME", "语音音量", "KONUŞMA SESİ", "ГРОМКОСТЬ ГОЛОСА", "مستوى الصوت البشري", "VOLUMEN DE VOZ", "ÂM LƯỢNG GIỌNG NÓI", "VOLUME SUARA", "ボイスの音量");

    public static readonly string[] MouseSensitivity = Set("MOUSE SENSITIVITY", "鼠标灵敏度", "FARE HASSASİYETİ", "ЧУВСТВ. МЫШИ", "حساسية الفأرة", "SENSIBILIDAD DEL RATÓN", "ĐỘ NHẠY CHUỘT", "SENSITIVITAS MOUSE", "マウス感度");
    public static readonly string[] ScopedSensitivity = Set("SCOPED SENSITIVITY", "开镜灵敏度", "DÜRBÜN HASSASİYETİ", "ЧУВСТВ. В ПРИЦЕЛЕ", "حساسية المنظار", "SENSIBILIDAD CON MIRA", "ĐỘ NHẠY KHI NGẮM", "SENSITIVITAS TEROPONG", "スコープ感度");
    /// <summary>
    /// The Arabic names the vertical axis in words, which keeps a Latin letter out of the
    /// right-to-left text.
    /// </summary>
    public static readonly string[] InvertY = Set("INVERT Y", "反转Y轴", "Y EKSENİNİ TERS ÇEVİR", "ИНВЕРСИЯ Y", "عكس المحور الرأسي", "INVERTIR Y", "ĐẢO TRỤC Y", "BALIK SUMBU Y", "Y軸反転");
    public static readonly string[] FieldOfView = Set("FIELD OF VIEW", "视野", "GÖRÜŞ ALANI", "ПОЛЕ ЗРЕНИЯ", "مجال الرؤية", "CAMPO DE VISIÓN", "TRƯỜNG NHÌN", "BIDANG PANDANG", "視野角");
    public static readonly string[] RawMouse = Set("RAW MOUSE", "原始鼠标输入", "HAM FARE GİRİŞİ", "ПРЯМОЙ ВВОД МЫШИ", "إدخال الفأرة المباشر", "RATÓN DIRECTO", "CHUỘT THÔ", "MOUSE MENTAH", "マウス直接入力");
    /// <summary>
    /// Spanish answers with SÍ and NO rather than a word for switched on, so On and Off read
    /// properly only as the value beside a setting's name.
    /// </summary>
    public static readonly string[] On = Set("ON", "开", "AÇIK", "ВКЛ", "تشغيل", "SÍ", "BẬT", "AKTIF", "オン");
    public static readonly string[] Off = Set("OFF", "关", "KAPALI", "ВЫКЛ", "إيقاف", "NO", "TẮT", "NONAKTIF", "オフ");

    public static readonly string[] Reload = Set("RELOAD", "换弹", "ŞARJÖR DEĞİŞTİR", "ПЕРЕЗАРЯДКА", "إعادة التلقيم", "RECARGAR", "NẠP ĐẠN", "ISI ULANG", "リロード");
    /// <summary>
    /// These words differ from the zoom names in TutorialTexts.FireText, for example ПРИЦЕЛ here
    /// and ЗУМ there. The hint quotes the word on the zoom button, so a change here must not be
    /// carried over to it.
    /// </summary>
    public static readonly string[] Zoom = Set("ZOOM", "开镜", "YAKINLAŞTIR", "ПРИЦЕЛ", "تكبير", "MIRA", "NGẮM", "ZOOM", "ズーム");
    public static readonly string[] Pause = Set("PAUSE", "暂停", "DURAKLAT", "ПАУЗА", "إيقاف مؤقت", "PAUSA", "TẠM DỪNG", "JEDA", "一時停止");
    public static readonly string[] HoldBreath = Set("HOLD BREATH", "屏息", "NEFESİ TUT", "ЗАДЕРЖАТЬ ДЫХАНИЕ", "حبس النفس", "CONTENER LA RESPIRACIÓN", "NÍN THỞ", "TAHAN NAPAS", "息を止める");
    public static readonly string[] AirStrike = Set("AIR STRIKE", "空袭", "HAVA SALDIRISI", "АВИАУДАР", "غارة جوية", "ATAQUE AÉREO", "KHÔNG KÍCH", "SERANGAN UDARA", "空爆");
    /// <summary>
    /// The singular form; OwnTexts.MedicalKits holds the plural. Chinese, Vietnamese, Indonesian
    /// and Japanese read the same in both, but Turkish, Russian, Arabic and Spanish do not, so one
    /// cannot replace the other.
    /// </summary>
    public static readonly string[] MedicKit = Set("MEDICAL KIT", "医疗包", "İLK YARDIM ÇANTASI", "АПТЕЧКА", "حقيبة إسعاف", "BOTIQUÍN", "HỘP CỨU THƯƠNG", "KOTAK P3K", "救急キット");
    public static readonly string[] FreeCursor = Set("FREE CURSOR", "释放光标", "İMLECİ SERBEST BIRAK", "ОСВОБОДИТЬ КУРСОР", "تحرير المؤشر", "LIBERAR CURSOR", "NHẢ CON TRỎ", "LEPAS KURSOR", "カーソル解放");
    public static readonly string[] ResetKeys = Set("RESET KEYS", "重置按键", "TUŞLARI SIFIRLA", "СБРОСИТЬ КЛАВИШИ", "إعادة ضبط المفاتيح", "RESTABLECER TECLAS", "ĐẶT LẠI PHÍM", "ATUR ULANG TOMBOL", "キーを初期化");
    public static readonly string[] PressAKey = Set("PRESS A KEY", "请按键", "BİR TUŞA BAS", "НАЖМИТЕ КЛАВИШУ", "اضغط مفتاحًا", "PULSA UNA TECLA", "NHẤN MỘT PHÍM", "TEKAN TOMBOL", "キーを押す");
    public static readonly string[] Fire = Set("FIRE", "射击", "ATEŞ", "ОГОНЬ", "إطلاق النار", "DISPARAR", "BẮN", "TEMBAK", "射撃");
    public static readonly string[] LeftButton = Set("LEFT BUTTON", "左键", "SOL TUŞ", "ЛЕВАЯ КНОПКА", "الزر الأيسر", "BOTÓN IZQUIERDO", "NÚT TRÁI", "TOMBOL KIRI", "左ボタン");
    public static readonly string[] RightButton = Set("RIGHT BUTTON", "右键", "SAĞ TUŞ", "ПРАВАЯ КНОПКА", "الزر الأيمن", "BOTÓN DERECHO", "NÚT PHẢI", "TOMBOL KANAN", "右ボタン");

    public static readonly string[] Subtitles = Set("SUBTITLES", "字幕", "ALTYAZILAR", "СУБТИТРЫ", "الترجمة", "SUBTÍTULOS", "PHỤ ĐỀ", "SUBTITEL", "字幕");
    public static readonly string[] SubtitleSize = Set("SUBTITLE SIZE", "字幕大小", "ALTYAZI BOYUTU", "РАЗМЕР СУБТИТРОВ", "حجم الترجمة", "TAMAÑO DE SUBTÍTULOS", "CỠ PHỤ ĐỀ", "UKURAN SUBTITEL", "字幕サイズ");
    /// <summary>
    /// Small and Large agree with the masculine noun of SubtitleSize in Russian (РАЗМЕР, so МАЛЫЙ)
    /// and Spanish (TAMAÑO, so PEQUEÑO), unlike the quality values above.
    /// </summary>
    public static readonly string[] Small = Set("SMALL", "小", "KÜÇÜK", "МАЛЫЙ", "صغير", "PEQUEÑO", "NHỎ", "KECIL", "小");
    public static readonly string[] Large = Set("LARGE", "大", "BÜYÜK", "БОЛЬШОЙ", "كبير", "GRANDE", "LỚN", "BESAR", "大");
    public static readonly string[] ScreenShake = Set("SCREEN SHAKE", "屏幕震动", "EKRAN SARSINTISI", "ТРЯСКА ЭКРАНА", "اهتزاز الشاشة", "VIBRACIÓN DE PANTALLA", "RUNG MÀN HÌNH", "GUNCANGAN LAYAR", "画面の揺れ");
    public static readonly string[] Flashes = Set("FLASHES", "闪光", "PARLAMALAR", "ВСПЫШКИ", "الومضات", "DESTELLOS", "CHỚP SÁNG", "KILATAN", "フラッシュ");
    public static readonly string[] ColourBlind = Set("COLOUR-BLIND PALETTE", "色盲配色", "RENK KÖRÜ PALETİ", "ПАЛИТРА ДЛЯ ДАЛЬТОНИКОВ", "ألوان لعمى الألوان", "PALETA PARA DALTÓNICOS", "BẢNG MÀU MÙ MÀU", "PALET BUTA WARNA", "色覚サポート配色");
    public static readonly string[] UiScale = Set("INTERFACE SCALE", "界面缩放", "ARAYÜZ ÖLÇEĞİ", "МАСШТАБ ИНТЕРФЕЙСА", "حجم الواجهة", "ESCALA DE INTERFAZ", "TỶ LỆ GIAO DIỆN", "SKALA ANTARMUKA", "UIの大きさ");
    public static readonly string[] Back = Set("BACK", "返回", "GERİ", "НАЗАД", "رجوع", "VOLVER", "QUAY LẠI", "KEMBALI", "戻る");

    /// <summary>Every set, for the font atlas.</summary>
    public static IEnumerable<string[]> All => typeof(OptionsWords).GetFields()
        .Where(f => f.FieldType == typeof(string[])).Select(f => (string[])f.GetValue(null)!);

    /// <summary>The set's text in a language, shaped for display; English when the index is out of the set.</summary>
    public static string In(string[] set, int language)
    {
        // Index 0 needs no branch of its own, as set[0] is already English. With ten entries, 9
        // gives Japanese, while 10 and -1 both give set[0]. The set must hold at least one entry,
        // or the fallback itself throws. LanguageSwitcher treats an index outside the set
        // differently: it leaves the label's text as it was.
        var text = language >= 1 && language < set.Length ? set[language] : set[0];
        // Shaping depends on the language asked for, not on the text found, so a set too short to
        // reach the Arabic index would have its English fallback passed through the shaper. The
        // Arabic position in the sets and WordTables.ArabicIndex have to agree, or Arabic would
        // come out unshaped.
        return language == WordTables.ArabicIndex ? Engine.UI.ArabicShaper.Shape(text) : text;
    }

    /// <summary>
    /// The doubled English fills the scene's slot and the English slot, then the others follow from
    /// index 2: one English text and eight others make 2 + 8 = 10 entries. Nothing checks the
    /// number of arguments, so a missing translation shows up only as shifted languages.
    /// </summary>
    private static string[] Set(string english, params string[] others) => [english, english, .. others];
}
