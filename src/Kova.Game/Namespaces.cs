// TODO: remove once each of these namespaces holds a type of its own.
namespace com.quorvane.KOVA.Database
{
    internal static class NamespaceAnchorGame;
}

namespace com.quorvane.KOVA.ui
{
    internal static class NamespaceAnchorGame;
}

namespace com.quorvane.ui
{
    internal static class NamespaceAnchorGame;
}
