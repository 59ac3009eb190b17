# Sourced by the entry scripts: installs what a Linux machine with only the .NET SDK still lacks.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

command -v dotnet >/dev/null || { echo "Corvayne needs the .NET 10 SDK: https://dot.net" >&2; exit 1; }

# Installs those of the named Debian packages that are missing. Other systems are left to their owners.
require() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  if [ "$(id -u)" != 0 ]; then
    command -v sudo >/dev/null || { echo "Corvayne needs ${missing[*]}: install them as root." >&2; exit 1; }
    as_root=(sudo)
  fi
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

require_opengl() { require libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2; }

require_virtual_display() { require_opengl; require xvfb xauth; }

on_virtual_display() { xvfb-run --auto-servernum --server-args='-screen 0 1920x1080x24 -noreset' "$@"; }

# Builds a project or the solution for release, and speaks only if that fails.
build() {
  local output
  output=$(dotnet build "$1" --configuration Release --verbosity quiet 2>&1) || { echo "$output" >&2; exit 1; }
}
