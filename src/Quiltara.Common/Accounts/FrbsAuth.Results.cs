namespace Quiltara.Common;

public sealed partial class FrbsAuth
{
    /// <summary>The outcome of an operation without a value.</summary>
    private static Result? CreateResult(Task? operation) =>
        operation is null ? null : InitResult(new Result(), operation);

    private static StringsResult? CreateResult(Task<IReadOnlyList<string>>? operation) =>
        operation is null ? null : InitResult(new StringsResult { Strings = ValueOf(operation) }, operation);

    /// <summary>The outcome with the user that the operation itself gave.</summary>
    private static UserResult? CreateResult(Task<AccountUser>? operation) =>
        operation is null ? null : InitResult(new UserResult { User = ValueOf(operation) }, operation);

    /// <summary>The outcome with whoever is signed in by now.</summary>
    private UserResult? CreateCurrentUserResult(Task? operation) =>
        operation is null
            ? null
            : InitResult(new UserResult { User = operation.IsCompletedSuccessfully ? CurrentUser : null }, operation);

    private static T? ValueOf<T>(Task<T> operation)
        where T : class => operation.IsCompletedSuccessfully ? operation.Result : null;

    private static T InitResult<T>(T result, Task operation)
        where T : Result
    {
        result.IsCompletedSuccessfully = operation.IsCompletedSuccessfully;
        result.IsCompleted = operation.IsCompleted;
        result.IsCanceled = operation.IsCanceled;
        result.IsFaulted = operation.IsFaulted;
        result.Exception = operation.Exception;
        result.status = operation.Status;
        return result;
    }

    /// <summary>How an account operation ended.</summary>
    public class Result
    {
        public bool IsCompletedSuccessfully;
        public bool IsCompleted;
        public bool IsCanceled;
        public bool IsFaulted;
        public AggregateException? Exception;
        public TaskStatus status;
    }

    /// <summary>A result that holds a user when the operation succeeded.</summary>
    public sealed class UserResult : Result
    {
        public AccountUser? User;
    }

    /// <summary>A result that holds texts when the operation succeeded.</summary>
    public sealed class StringsResult : Result
    {
        public IEnumerable<string>? Strings;
    }
}
