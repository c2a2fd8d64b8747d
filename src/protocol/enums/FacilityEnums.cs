namespace RZProtocol;

/// <summary>A building of the home base.</summary>
public enum FacilityType
{
    Facility = 1,
    Farm = 2,
    Industry = 3,
    Research = 4,
}

/// <summary>Whether a dispatch mission has been sent out.</summary>
public enum DispatchMissionState
{
    READY = 0,
    ONGOING = 1,
}
