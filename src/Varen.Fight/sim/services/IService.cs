namespace VarenClient;

/// <summary>Marks a service. The container keys a service by the interface of its class that extends this one.</summary>
public interface IService;
