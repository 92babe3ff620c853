#!/usr/bin/env bash
# Two real game windows against a server of their own with its default limits: each player picks a nickname, they
# meet in two rank games, each won by a different player, then one invites the other to a friends game. Every match
# is played to its end card.
# Run from the repository root after `dotnet build -c Release`:
#   bash tools/two-windows.sh SHOTS_DIR
# It prints what it sees at each step, keeps screenshots and every log in SHOTS_DIR, and ends all that it started.
# Needs Xvfb, xdotool and ImageMagick's import. Everything stays on loopback and stops within 20 minutes.
#
# The first-run lessons want aimed hits, which keys pressed blind do not make, so each player starts from a profile
# that the balance command leaves past them. It has no account on this server, so the game asks for a nickname as
# on a first run.
set -u

shots=${1:?usage: tools/two-windows.sh SHOTS_DIR}
# The whole run is bounded: on time, timeout ends this script, whose exit ends the rest.
if [ -z "${TWO_WINDOWS_BOUNDED:-}" ]; then
    TWO_WINDOWS_BOUNDED=1 exec timeout -k 20 1200 bash "$0" "$@"
fi
bin=artifacts/bin
game_dll=$bin/Volleyball.Desktop/release/Volleyball.Desktop.dll
server_dll=$bin/Volleyball.Server/release/Volleyball.Server.dll
playtest_dll=$bin/Volleyball.Playtest/release/Volleyball.Playtest.dll
for file in "$game_dll" "$server_dll" "$playtest_dll"; do
    [ -f "$file" ] || { echo "missing $file: run dotnet build -c Release from the repository root"; exit 2; }
done
for tool in Xvfb xdotool import; do
    command -v $tool > /dev/null || { echo "missing $tool"; exit 2; }
done

mkdir -p "$shots"
shots=$(cd "$shots" && pwd)
work=$(mktemp -d -t two-windows.XXXXXX)
pids=()
failures=0

cleanup() {
    for pid in "${pids[@]}"; do kill "$pid" 2> /dev/null; done
    sleep 1
    for pid in "${pids[@]}"; do kill -9 "$pid" 2> /dev/null; done
    for who in a b; do [ -f "$work/$who/game.log" ] && cp "$work/$who/game.log" "$shots/game-$who.log"; done
    rm -rf "$work"
}
trap cleanup EXIT
trap 'echo "stopped before the end"; exit 3' INT TERM

say() { echo "$(date -u +%T) $*"; }
fail() { say "FAULT: $*"; failures=$((failures + 1)); }

display=
for n in $(seq 71 99); do
    if [ ! -e /tmp/.X$n-lock ] && [ ! -e /tmp/.X11-unix/X$n ]; then display=:$n; break; fi
done
[ -n "$display" ] || { echo "no free display"; exit 2; }
export DISPLAY=$display
Xvfb "$display" -screen 0 2600x800x24 -nolisten tcp > "$work/xvfb.log" 2>&1 &
pids+=($!)
sleep 2

port=$((20000 + RANDOM % 20000))
server=http://127.0.0.1:$port
mkdir -p "$work/server"
dotnet "$server_dll" --urls "$server" --data-dir "$work/server" > "$shots/server.log" 2>&1 &
pids+=($!)

# Each profile gets an identity of its own.
for who in a b; do
    dotnet "$playtest_dll" balance --careers 1 --matches 1 --data-dir "$work/$who" > "$work/balance-$who.log" 2>&1
    rm -rf "$work/$who/server"
    [ -f "$work/$who/userPreferences.dat" ] || { echo "the balance command left no profile"; cat "$work/balance-$who.log"; exit 2; }
done

for i in $(seq 40); do grep -q Listening "$shots/server.log" && break; sleep 0.5; done
say "server: $(head -1 "$shots/server.log")"

declare -A window
for who in a b; do
    dotnet "$game_dll" --server "$server" --data-dir "$work/$who" --window 1280x720 > "$shots/console-$who.log" 2>&1 &
    game_pid=$!
    pids+=($game_pid)
    for i in $(seq 60); do
        window[$who]=$(xdotool search --all --pid $game_pid --name '^Volleyball$' 2> /dev/null | head -1)
        [ -n "${window[$who]}" ] && break
        sleep 0.5
    done
    [ -n "${window[$who]}" ] || { echo "window $who did not open"; exit 2; }
done
A=${window[a]}
B=${window[b]}
xdotool windowmove "$A" 0 0
xdotool windowmove "$B" 1300 0

step=0
shot() {
    step=$((step + 1))
    local file
    file=$(printf '%s/%02d-%s.png' "$shots" $step "$1")
    import -window root "$file" 2> /dev/null
    say "  screenshot $file"
}

# The colour of one pixel of a window, as "R G B".
pixel() {
    import -window "$1" -crop "1x1+$2+$3" -depth 8 txt:- 2> /dev/null | tail -1 \
        | sed -nE 's/^[^(]*\(([0-9]+),([0-9]+),([0-9]+).*/\1 \2 \3/p'
}

# green: the buttons that go on; red: those that close or go back; pause: the light blue of the match's pause button.
is() {
    local r g b
    read -r r g b <<< "$(pixel "$2" "$3" "$4")"
    [ -n "$b" ] || return 1
    case $1 in
        green) [ "$g" -gt 180 ] && [ "$r" -lt 120 ] && [ "$b" -lt 150 ] ;;
        red) [ "$r" -gt 190 ] && [ "$g" -lt 130 ] && [ "$b" -lt 90 ] ;;
        pause) [ "$r" -gt 90 ] && [ "$r" -lt 130 ] && [ "$g" -gt 160 ] && [ "$g" -lt 190 ] && [ "$b" -gt 240 ] ;;
    esac
}

# Waits up to SECONDS for a colour at a place of a window.
wait_for() {
    local what=$1 win=$2 x=$3 y=$4 seconds=$5 until=$((SECONDS + $5))
    while [ $SECONDS -lt $until ]; do
        is "$what" "$win" "$x" "$y" && return 0
        sleep 0.5
    done
    return 1
}

click() {
    xdotool mousemove --window "$1" "$2" "$3"
    sleep 0.15
    xdotool click --window "$1" 1
    sleep 0.4
}

keys() {
    xdotool windowfocus --sync "$1"
    sleep 0.1
    shift
    xdotool "$@"
}

name_of() { [ "$1" = "$A" ] && echo A || echo B; }

# The house's full-screen advertisement may open the main menu; its close button is red where the menu's is blue.
close_advert() {
    for i in 1 2 3; do
        if is red "$1" 1180 40; then
            say "  $(name_of "$1"): an advertisement covers the menu; closing it"
            click "$1" 1199 51
            sleep 1.5
        fi
    done
}

# The loser holds back and serves late, the winner taps hit, so that the points go quickly one way.
play_out() {
    local label=$1 loser=$2 winner=$3 start=$SECONDS until=$((SECONDS + 300)) round=0
    while [ $SECONDS -lt $until ]; do
        round=$((round + 1))
        if [ $((round % 6)) -eq 0 ]; then
            keys "$loser" keydown a key j keyup a
        fi
        keys "$winner" key j
        sleep 0.5
        if [ $((round % 10)) -eq 0 ] && ! is pause "$A" 780 40 && ! is pause "$B" 780 40; then
            sleep 2
            if ! is pause "$A" 780 40 && ! is pause "$B" 780 40; then
                say "  $label: the match is over after $((SECONDS - start)) s"
                return 0
            fi
        fi
        [ $((round % 60)) -eq 0 ] && shot "$label-playing"
    done
    fail "$label: the match did not end within 5 minutes"
    return 1
}

# Both press Play in the first lobby within a second of each other, and must meet: a computer stand-in comes only
# to a player who has waited alone for 15 s.
rank_game() {
    local label=$1 loser=$2 winner=$3 asked
    say "$label: both press Play in the first lobby at once; $(name_of "$winner") is to win"
    for win in $A $B; do
        wait_for green "$win" 340 515 10 || fail "$(name_of "$win"): no lobby to play in"
    done
    click "$A" 419 526
    click "$B" 419 526
    for win in $A $B; do wait_for green "$win" 690 569 10 || fail "$(name_of "$win"): no power panel"; done
    shot "$label-power-panels"
    xdotool mousemove --window "$A" 829 569 click --window "$A" 1
    xdotool mousemove --window "$B" 829 569 click --window "$B" 1
    asked=$SECONDS
    if wait_for pause "$A" 780 40 40 && wait_for pause "$B" 780 40 10; then
        say "  the match is on both courts $((SECONDS - asked)) s after Play"
        [ $((SECONDS - asked)) -lt 15 ] || fail "$label: so slow a start may be a computer stand-in"
        shot "$label-match-started"
        play_out "$label" "$loser" "$winner"
    else
        shot "$label-no-match"
        fail "$label: the match did not start on both"
    fi
    for win in $A $B; do wait_for red "$win" 835 570 15 || fail "$(name_of "$win"): no end card"; done
    shot "$label-end-cards"
    click "$A" 938 579
    click "$B" 938 579
    sleep 5
    shot "$label-back-in-menu"
    for i in 1 2 3; do
        for win in $A $B; do
            if is green "$win" 530 655; then
                say "  $(name_of "$win"): a level-up or new-rank panel; continuing"
                click "$win" 638 662
                sleep 2
            fi
        done
    done
    for win in $A $B; do close_advert "$win"; done
    shot "$label-ranks"
}

say "1. first run: the advertising question, then the nickname"
for win in $A $B; do
    if wait_for red "$win" 380 500 60; then
        click "$win" 492 506
    else
        fail "$(name_of "$win"): no advertising question"
    fi
done
sleep 1
shot consent-refused
names=(ANNA BRUNO)
for i in 0 1; do
    win=$([ $i = 0 ] && echo "$A" || echo "$B")
    wait_for green "$win" 700 440 20 || fail "$(name_of "$win"): no nickname scene"
    click "$win" 783 265
    keys "$win" key ctrl+a BackSpace
    keys "$win" type --delay 80 "${names[$i]}"
done
shot nicknames
for win in $A $B; do click "$win" 826 443; done
sleep 6
for win in $A $B; do close_advert "$win"; done
shot main-menu
for win in $A $B; do
    if is green "$win" 700 440; then fail "$(name_of "$win"): the nickname was not taken"; fi
done
say "  nicknames ${names[0]} (A) and ${names[1]} (B)"

say "2. rank games: the loser of the first wins the second, so that each sees a rank go up and one go down"
for win in $A $B; do click "$win" 967 683; done
sleep 2
shot online-tab
rank_game rank1 "$A" "$B"
rank_game rank2 "$B" "$A"

say "3. friends game: both log in to Friends, A invites B, B accepts"
click "$B" 184 554
if wait_for green "$B" 680 500 10; then click "$B" 786 506; else fail "B: no Friends login"; fi
sleep 3
click "$A" 184 554
if wait_for green "$A" 680 500 10; then click "$A" 786 506; else fail "A: no Friends login"; fi
sleep 4
shot friends-lists
if wait_for green "$A" 935 230 15; then
    click "$A" 991 239
    sleep 3
    # With fewer coins than the bid, Play opens the store, whose purchases are free here.
    if is green "$A" 120 534; then
        say "  A has too few coins for the bid: buying a handful in the store"
        shot store
        click "$A" 209 534
        wait_for green "$A" 680 500 10 && click "$A" 786 506
        sleep 3
        click "$A" 58 53
        sleep 3
        wait_for green "$A" 935 230 15 && click "$A" 991 239
        sleep 3
    fi
else
    fail "A: B is not in the friends list"
fi
if wait_for green "$A" 690 569 10; then click "$A" 829 569; else fail "A: no power panel"; fi
sleep 3
shot invitation-sent
if wait_for green "$B" 860 70 30; then
    shot invitation-received
    click "$B" 927 80
else
    fail "B: no invitation arrived"
fi
if wait_for green "$B" 690 569 10; then click "$B" 829 569; else fail "B: no power panel"; fi
if wait_for pause "$A" 780 40 40 && wait_for pause "$B" 780 40 10; then
    shot friends-match-started
    play_out friends "$A" "$B"
else
    shot friends-no-match
    fail "the friends game did not start on both"
fi
wait_for red "$A" 835 570 15 || fail "A: no end card"
wait_for red "$B" 706 570 15 || fail "B: no end card"
shot friends-end-cards
click "$A" 938 579
click "$B" 806 579
sleep 5
for win in $A $B; do close_advert "$win"; done
shot friends-back-in-menu

say "4. what the server and the games logged"
# The game logs a level word, the server a short one; either may also name a refusal in its own words. The server
# does not log what its request limiter turns away, and the game takes such an answer as any failed request: that
# shows only as a step above that fails.
pattern='^[0-9:.]+ (Warning|Error|Critical) |^[0-9:]+ (warn|fail|crit):|refus|reject|denied|forbidden|too many|limit'
for log in "$shots/server.log" "$work/a/game.log" "$work/b/game.log"; do
    count=$(grep -ciE "$pattern" "$log")
    say "  $log: $count lines that are warnings, errors or refusals"
    grep -iE "$pattern" "$log" | head -20 | sed 's/^/    /'
done

say "done with $failures faults seen; screenshots and logs in $shots"
[ $failures -eq 0 ]
