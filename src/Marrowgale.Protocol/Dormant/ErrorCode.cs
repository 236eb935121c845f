namespace Marrowgale.Protocol;

/// <summary>An outcome as a number. No request answers with one.</summary>
public enum ErrorCode
{
    Success,
}
