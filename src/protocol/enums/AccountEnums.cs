namespace RZProtocol;

/// <summary>The store platform of the player's device.</summary>
public enum DevicePlatformType
{
    kInvalid = 0,
    kGoogle = 1,
    kApple = 2,
    kTapTapAndroid = 11,
    kKakaoGoogle = 21,
    kKakaoApple = 22,
}

/// <summary>The service that an account signs in with.</summary>
public enum PlatformType
{
    kInvalid = 0,
    kGuest = 1,
    kFacebook = 2,
    kKakao = 3,
    kGoogle = 4,
    kApple = 5,
}

/// <summary>How a request proves who sent it.</summary>
public enum AuthenticaionType
{
    kInvalid = 0,
    kNoAuth = 1,
    kLogin = 2,
    kSession = 3,
    kSessionWithUserDoc = 4,
}

/// <summary>The game world that an account lives on.</summary>
public enum VeldenServerType
{
    kVelden = 0,
}

/// <summary>A switch in the settings.</summary>
public enum OptionType
{
    None = 100,
    Sound = 101,
    Vibe = 102,
    Push = 103,
}
