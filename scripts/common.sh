# Shared by run.sh, test.sh and tool.sh. Everything here talks on standard error, which keeps standard output clean.

ROOT="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
GAME="$ROOT/artifacts/bin/Brindleway.Desktop/release/Brindleway.Desktop.dll"
TOOLS="$ROOT/artifacts/bin/Brindleway.Tools/release/Brindleway.Tools.dll"

# The first line is for .NET itself, when it was unpacked rather than installed. ICU's name changes with each Debian.
PLAY_PACKAGES=(ca-certificates openssl 'libicu[0-9][0-9]'
  libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3
  libpulse0 libfontconfig1 fonts-quicksand tzdata)
VIRTUAL_SCREEN_PACKAGES=(xvfb xauth)
TEST_PACKAGES=(xdotool ffmpeg)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

say() { echo "$*" >&2; }

has_display() { [[ "$OSTYPE" != linux* || -n "${DISPLAY-}${WAYLAND_DISPLAY-}" ]]; }

# Installs those of the named Debian packages that are missing, or prints the line that would and stops.
# On a system without apt they are the user's to provide.
need_packages() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ "$(dpkg-query --show --showformat='${db:Status-Abbrev}' "$package" 2>/dev/null)" == *ii* ]] ||
      missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)); then
    as_root=(sudo --non-interactive)
    if ! "${as_root[@]}" true 2>/dev/null; then
      say "Some packages are missing. Run:"
      say "  sudo apt-get update && sudo apt-get install$(printf ' %q' "${missing[@]}")"
      exit 1
    fi
  fi
  say "Installing ${missing[*]}"
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds a project for release, and shows the compiler's output only when that fails.
build() {
  local output
  command -v dotnet >/dev/null || { say "The .NET 10 SDK is needed, and dotnet is not on the PATH."; exit 1; }
  [[ -d "$ROOT/artifacts/bin" ]] || say "Building for the first time..."
  output="$(dotnet build "$ROOT/$1" --configuration Release --verbosity quiet 2>&1)" || { say "$output"; exit 1; }
}
