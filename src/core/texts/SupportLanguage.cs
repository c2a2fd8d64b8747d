namespace RZClient.Logic;

/// <summary>The interface languages. The numbers are stored in the player's settings.</summary>
public enum SupportLanguage
{
    kInvalid = 0,
    kEnglish = 1,
    kKorean = 2,
    kJapanese = 3,
    kChineseTC = 5,
    kSpanish = 6,
    kBrazilPortuguese = 7,
    kVietnamese = 8,
    kThailand = 9,
    kFilipino = 10,
}
