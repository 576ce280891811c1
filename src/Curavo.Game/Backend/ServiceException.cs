namespace Curavo.Game.Backend;

/// <summary>The server refused a request.</summary>
internal sealed class ServiceException(ServiceError error) : Exception(error.ErrorMessage)
{
    public ServiceError Error => error;
}
