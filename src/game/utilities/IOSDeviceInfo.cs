/// <summary>Device classes that change the layout or the workload. A desktop belongs to none of them.</summary>
public static class IOSDeviceInfo
{
    public static bool IsIphone6AndBelow() => false;

    public static bool IsIphone7AndAbove() => false;

    public static bool IsIphoneXAndAbove() => false;

    public static bool IsIpad() => false;
}
