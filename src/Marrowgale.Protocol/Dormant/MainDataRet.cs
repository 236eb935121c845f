namespace Marrowgale.Protocol;

/// <summary>A reply that holds nothing but its outcome.</summary>
public sealed class MainDataRet
{
    public RequestRet? ret;
}
