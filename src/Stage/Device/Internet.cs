namespace Stage.Device;

public static class Internet
{
    /// <summary>
    /// A flag, not a probe: cheap enough to ask every frame, and no promise that a server will answer.
    /// </summary>
    public static bool IsReachable => DeviceServices.Current.IsOnline;

    /// <summary>A routine that ends once the device is online, however long that takes.</summary>
    public static IEnumerator WaitUntilReachable()
    {
        while (!IsReachable)
        {
            yield return null;
        }
    }
}
