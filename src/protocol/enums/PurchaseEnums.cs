namespace RZProtocol;

/// <summary>The store that takes the payment.</summary>
public enum IAPPlatformType
{
    kInvalid = 0,
    kGooglePlay = 1,
    kApple = 2,
    kTapTapPaymentWallAndroid = 11,
    kKakaoGoogle = 21,
    kKakaoApple = 22,
}

/// <summary>How far a purchase has come.</summary>
public enum IAPTransactionStatus
{
    kInvalid = 0,
    kReady = 1,
    kFinish = 2,
}

/// <summary>The shop shelf of a product, which also decides when its buy count resets.</summary>
public enum IAPBuyType
{
    kLimited = 1,
    kDaily = 2,
    kWeekly = 3,
    kMonthly = 4,
    kCurrency = 5,
    kPass = 6,
    kStageLimit = 7,
    kGPP = 8,
    kSpecialEvent = 9,
}

/// <summary>How a product hands out its rewards.</summary>
public enum IAPType
{
    kNone = 0,
    kImmediate = 1,
    kImmediateAndDaily = 2,
    kPass = 3,
    kFree = 99,
}

/// <summary>What an offer asks in return.</summary>
public enum ShopPriceType
{
    Free = 1,
    Ad = 2,
    IAP = 3,
}

/// <summary>Which of its two prices a character-shop draw is paid with.</summary>
public enum CharacterShopBuyType
{
    Currency = 0,
    SubCurrency = 1,
}
