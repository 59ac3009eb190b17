#!/usr/bin/env bash
# Builds everything, checks the format and the content, and runs all tests, the real window and a published
# build included.
set -euo pipefail
cd "$(dirname "$0")"
source tools/requirements.sh

require_virtual_display
# The sound device's tests play through a sound server of their own and record it.
require xdotool pulseaudio pulseaudio-utils
# An ordinary user makes a folder that he cannot move with an id that the system lends him; root needs none.
[ "$(id -u)" = 0 ] || require uidmap

build Corvayne.slnx
dotnet tool restore >/dev/null
dotnet csharpier check .
dotnet artifacts/bin/Corvayne.Workbench/release/Corvayne.Workbench.dll check
on_virtual_display dotnet test --no-build --configuration Release "$@"
on_virtual_display bash tools/try-published.sh
