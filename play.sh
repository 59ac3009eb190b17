#!/usr/bin/env bash
# Builds and starts the game: ./play.sh [--data-dir DIR] [--seed N] [--dev]
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/requirements.sh"

require_opengl
build "$root/src/Corvayne.Desktop"
exec dotnet "$root/artifacts/bin/Corvayne.Desktop/release/Corvayne.dll" "$@"
