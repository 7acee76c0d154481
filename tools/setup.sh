# Shared by play.sh, test.sh and tool.sh: installs what is missing, or says exactly what to install.

if ! dotnet --list-sdks 2>/dev/null | grep -q '^1[0-9]\.'; then
  echo "Cardmeadow needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi
export DOTNET_ROOT=${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}

install_packages() {
  [ $# -gt 0 ] || return 0
  local as_root=
  [ "$(id -u)" -eq 0 ] || as_root=sudo
  if command -v apt-get >/dev/null; then
    echo "Installing $*" >&2
    # A source that is down need not hold what we want, so only the install has to succeed.
    $as_root apt-get update -qq >&2 || true
    $as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "$@" >/dev/null && return
  fi
  echo "Please install first: $* (on Debian or Ubuntu: sudo apt-get install $*)" >&2
  exit 1
}

# need CHECK NAME:PACKAGE... installs, on Linux, each package whose name fails the check.
need() {
  [ "$(uname)" = Linux ] || return 0
  local check=$1 missing=()
  shift
  for pair in "$@"; do
    $check "${pair%%:*}" >/dev/null || missing+=("${pair##*:}")
  done
  install_packages "${missing[@]}"
}

has_library() { PATH=$PATH:/sbin ldconfig -p | grep -F "$1"; }
need_libraries() { need has_library "$@"; }
need_commands() { need "command -v" "$@"; }

build() { quietly build "$1"; }

# publish FOLDER PROJECT builds with the code compiled ahead, which starts faster and never stutters for the compiler.
# MSBuild takes seconds to find that nothing has changed, so it is not asked then.
publish() {
  local output=$root/artifacts/publish/$2/release
  [ -f "$output/.published" ] && [ -z "$(changed_since "$output/.published")" ] && return
  # Stamped with its beginning, so that an edit made meanwhile still counts as a change.
  mkdir -p "$output" && rm -f "$output/.published" && touch "$output/.publishing"
  quietly publish "$1"
  mv "$output/.publishing" "$output/.published"
}

# Folders count too: that is how a deleted or renamed file shows.
changed_since() { find "$root"/* -name artifacts -prune -o -newer "$1" -print -quit; }

# Says nothing unless the build fails.
quietly() {
  local output
  output=$(dotnet "$1" "$root/$2" --configuration Release --verbosity quiet --nologo 2>&1) || {
    echo "$output" | awk '!seen[$0]++' >&2
    exit 1
  }
}
