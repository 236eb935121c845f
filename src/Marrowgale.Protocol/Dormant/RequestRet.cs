namespace Marrowgale.Protocol;

/// <summary>An outcome that carries an <see cref="ErrorCode"/>.</summary>
public sealed class RequestRet
{
    public ErrorCode errorCode;
}
